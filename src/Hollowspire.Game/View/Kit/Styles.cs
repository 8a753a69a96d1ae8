using Hollowspire.Engine.Text;

namespace Hollowspire.View.Kit;

/// <summary>The ways in which text is set. All are centred, and shrink somewhat rather than overflow in a wordier language.</summary>
public static class Styles
{
    private const float LeastShrink = 0.6f;

    public static TextStyle Body(float size) => new() { Size = size, MinSize = size * LeastShrink };

    public static TextStyle Strong(float size) => Body(size) with { Bold = true };

    /// <summary>Spaced capitals.</summary>
    public static TextStyle Heading(float size) => Strong(size) with { Capitals = true, Spacing = 0.1f };

    /// <summary>Bold in a lead line, for whatever stands on a picture.</summary>
    public static TextStyle Leaded(float size) => Strong(size).Outlined();

    public static TextStyle Paragraph(float size) => Body(size) with { Wrap = true, TabularDigits = false };

    public static TextStyle Outlined(this TextStyle style) => style with { OutlineWidth = 0.2f, OutlineColor = Palette.Lead };

    public static TextStyle Aligned(this TextStyle style, Vector2 anchor) => style with { Align = anchor };
}
