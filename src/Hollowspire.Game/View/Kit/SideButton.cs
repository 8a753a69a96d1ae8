namespace Hollowspire.View.Kit;

/// <summary>A button at the stage's right edge: an icon on coloured glass, and a word.</summary>
public sealed class SideButton : PaneButton
{
    public SideButton(string name, string art, Color glass, Func<string>? words = null) : base(name)
    {
        Size = new Vector2(190, 62);
        Add(new Pane("Glass") { Place = Place.At(Anchor.Left, 0, 0, 62, 62), Color = glass });
        Add(new Icon("Icon", art) { Place = Place.At(Anchor.Left, 8, 0, 46, 46) });
        Label = Add(new Caption("Label", words)
        {
            Place = Place.Fill(new Insets(66, 4, 8, 4)),
            Color = Palette.Highlight,
            Style = Styles.Strong(19),
        });
    }

    public Caption Label { get; }

    protected override void Update() => Label.Opacity = IsUsable ? 1 : 0.55f;
}
