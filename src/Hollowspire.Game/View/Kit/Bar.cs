using Hollowspire.Engine.Assets;

namespace Hollowspire.View.Kit;

/// <summary>A trough that fills with coloured glass, with a line of text over it.</summary>
public sealed class Bar : Image
{
    public Bar(string name, Color glass) : base(name)
    {
        Fill = Add(new Image("Fill") { Place = Place.Fill(), Sprite = Art.Get("ui/bar-fill"), Color = glass });
        Rim.Frame(this, PaneShape.Bar);
        Label = Add(new Caption("Label") { Place = Place.Fill(new Insets(20, 0)), Style = Styles.Leaded(20) });
    }

    public Image Fill { get; }

    public Caption Label { get; }
}
