namespace Hollowspire.View.Kit;

/// <summary>A card or a pill of coloured glass in a rim.</summary>
public class Pane : Image
{
    public Pane(string name, PaneShape shape = PaneShape.Card) : base(name)
    {
        Color = Palette.Card;
        Rim = Rim.Frame(this, shape);
    }

    public Rim Rim { get; }
}
