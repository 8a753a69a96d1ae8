/*
 * Builds a slider, a toggle and a dropdown by handing the engine's controls their dressed parts.
 * The toggle and the dropdown get their pane and rim from one helper, while the slider has only
 * its track framed. The dropdown's own label and its option rows come from the same label helper,
 * so they share one text style and inset.
 */
using Hollowspire.Engine.Assets;

namespace Hollowspire.View.Kit;

/// <summary>The engine's slider, toggle and dropdown, dressed for this game.</summary>
public static class Controls
{
    private const float TextSize = 25;
    private const float OptionHeight = 52;

    /// <summary>A gem that travels along a bar of violet glass.</summary>
    public static Slider Slider(string name)
    {
        var track = new Image("Track") { Place = Place.Between(Anchor.Left, Anchor.Right, new Insets(0, -13)) };
        Rim rim = Rim.Frame(track, PaneShape.Bar);
        var fill = new Image("Fill") { Place = Place.Fill(), Sprite = Art.Get("ui/bar-fill"), Color = Palette.Vyre };
        var slider = new Slider(name, track, fill, new Icon("Handle", "ui/gem") { Size = new(40, 48), Hittable = true });
        // Framing gave the track its rim before the slider received the fill, so the rim can take
        // the fill's place in the order only after the constructor has run.
        rim.SiblingIndex = fill.SiblingIndex;
        return slider;
    }

    /// <summary>A setting that holds a gem while it is on.</summary>
    public static Toggle Toggle(string name) =>
        Framed(new Toggle(name, new Icon("Mark", "ui/gem") { Place = Place.Fill(8) }));

    public static Dropdown Dropdown(string name) => Framed(new Dropdown(name, Words("Label", ""))
    {
        ListTemplate = () => new Pane("Options") { Color = Palette.Panel, Fit = Axes.Height, Layout = new Column(2) { Padding = 10 } },
        OptionTemplate = Option,
        Children = [new Icon("Arrow", "ui/chevron") { Place = Place.At(Anchor.Right, -16, 0, 26, 26) }],
    });

    private static T Framed<T>(T control)
        where T : Control
    {
        control.Color = Palette.CardLit;
        Rim.Frame(control, PaneShape.Card);
        return control;
    }

    /// <summary>
    /// At rest only the current option shows its violet, since its normal tint has alpha 0.45 and
    /// the others have 0.
    /// </summary>
    private static Button Option(string text, bool isCurrent) => new(text)
    {
        Size = new Vector2(0, OptionHeight),
        Sprite = Shapes.Rounded,
        Color = Palette.VyreDeep,
        Tints = ControlTints.Default with { Normal = Color.White.WithAlpha(isCurrent ? 0.45f : 0) },
        Children = [Words("Label", text)],
    };

    /// <summary>
    /// The right inset of 48 clears the dropdown's arrow, which takes 16 + 26 = 42 from that edge.
    /// </summary>
    private static Label Words(string name, string text) => new(name)
    {
        Text = text,
        Place = Place.Fill(new Insets(22, 0, 48, 0)),
        Color = Palette.Text,
        Style = Styles.Strong(TextSize).Aligned(Anchor.Left),
    };
}
