namespace Hollowspire.View.Kit;

/// <summary>A round button in the dock below the stage: an icon on coloured glass in a gold ring, and a countdown over it.</summary>
public sealed class DockButton : Button
{
    public static readonly Vector2 FullSize = new(92);

    private readonly Icon _icon;

    public DockButton(string name, string art, Color glass) : base(name)
    {
        Size = FullSize;
        Sprite = Shapes.Disc;
        Color = glass;
        Add(new Image("Rim") { Place = Place.Fill(), Sprite = Shapes.Ring, Color = Palette.Gold });
        _icon = Add(new Icon("Icon", art) { Place = Place.Fill(new Insets(14)) });
        Label = Add(new Label("Label") { Place = Place.Fill(new Insets(4)), Color = Palette.Highlight, Style = Styles.Leaded(26) });
    }

    /// <summary>Empty while the button can be pressed; otherwise the seconds until it can.</summary>
    public Label Label { get; }

    // The icon dims under a countdown, so that the number reads over it.
    protected override void Update() => _icon.Opacity = IsUsable ? 1 : 0.4f;
}
