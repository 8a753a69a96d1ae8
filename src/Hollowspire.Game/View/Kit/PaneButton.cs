namespace Hollowspire.View.Kit;

/// <summary>A <see cref="Pane"/> to press, which holds whatever it is given.</summary>
public class PaneButton : Button
{
    public PaneButton(string name, PaneShape shape = PaneShape.Card) : base(name)
    {
        Color = Palette.Card;
        Rim = Rim.Frame(this, shape);
    }

    public Rim Rim { get; }

    /// <summary>A small square button that shows one picture.</summary>
    public static PaneButton WithIcon(string name, string art, Place place) => new(name)
    {
        Place = place,
        Children = [new Icon("Icon", art) { Place = Place.Between(new Vector2(0.24f), new Vector2(0.76f)) }],
    };
}
