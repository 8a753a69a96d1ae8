namespace Hollowspire.View.Kit;

/// <summary>The engine's plainer nodes, dressed for this game.</summary>
public static class Widgets
{
    /// <summary>A scrolling column. Its rows go into <see cref="ScrollView.Content"/>.</summary>
    public static ScrollView List(string name, Place place, float spacing = 10, Insets padding = default) =>
        new(name, new UiNode("Content") { Fit = Axes.Height, Layout = new Column(spacing) { Padding = padding } })
        {
            Place = place,
            Thumb = new Image("Thumb") { Sprite = Shapes.Rounded, Color = Palette.Gold.WithAlpha(0.55f), Size = new(6, 0), Pivot = Anchor.Right },
        };

    /// <summary>Nodes side by side at their own sizes, centred.</summary>
    public static UiNode Line(string name, float spacing, params UiNode[] items) =>
        new(name) { Fit = Axes.Height, Layout = new Row(spacing) { Stretch = false, Align = Anchor.Center }, Children = items };

    /// <summary>Wrapped text that is as high as it needs to be.</summary>
    public static Caption Paragraph(string name, Func<string>? words = null, float size = 24) =>
        new(name, words) { Fit = Axes.Height, Style = Styles.Paragraph(size) };

    public static T Placed<T>(this T node, Place place)
        where T : UiNode
    {
        node.Place = place;
        return node;
    }
}
