/*
 * Lays out a flourish, a caption and a mirrored flourish in a centred row whose height and gaps
 * scale with the text size: 21 gives 33.6 and 16.8.
 */
using Hollowspire.Engine.Assets;

namespace Hollowspire.View.Kit;

/// <summary>A heading between two gold lines, which take the room it leaves.</summary>
public sealed class Divider : UiNode
{
    public Divider(string name, Func<string>? words = null, float size = 21) : base(name)
    {
        Size = new Vector2(0, size * 1.6f);
        Layout = new Row(size * 0.8f) { Stretch = false, Align = Anchor.Center };
        Add(Flourish(facing: 1));
        Label = Add(new Caption("Label", words) { Fit = Axes.Both, Color = Palette.Gold, Style = Styles.Heading(size).Outlined() });
        Add(Flourish(facing: -1));
    }

    public Caption Label { get; }

    /// <summary>
    /// Both lines grow equally, which keeps the heading centred; a facing of -1 flips the picture.
    /// </summary>
    private static Image Flourish(float facing) =>
        new("Flourish") { Sprite = Art.Get("ui/flourish"), Color = Palette.Gold, Size = new(0, 12), Grow = 1, Scale = new(facing, 1) };
}
