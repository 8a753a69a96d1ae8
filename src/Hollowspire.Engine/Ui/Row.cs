/*
 * Measures and arranges with the same sizing rule, so that both passes agree. Own widths and gaps
 * are summed first, and what is left over goes to the items by their Grow. Each height is then
 * taken at the resulting width.
 */
namespace Hollowspire.Engine.Ui;

/// <summary>Children side by side, from the left.</summary>
public sealed record Row(float Spacing = 0) : Layout
{
    /// <summary>Whether the children are made as high as the row.</summary>
    public bool Stretch { get; init; } = true;

    private protected override Vector2 MeasureInside(List<UiNode> items, float width)
    {
        // An infinite width gives a share of 0, so the items keep their own widths.
        float share = ShareOf(items, width - OwnWidthOf(items));
        var total = new Vector2(Gaps(items.Count, Spacing), 0);
        foreach (UiNode item in items)
        {
            Vector2 size = SizeOf(item, share);
            total = new Vector2(total.X + size.X, MathF.Max(total.Y, size.Y));
        }

        return total;
    }

    private protected override void ArrangeInside(List<UiNode> items, Rect area)
    {
        float spare = area.Width - OwnWidthOf(items);
        float share = ShareOf(items, spare);
        // Growing items use up the spare width, so Align.X counts only without them. In 300 with
        // two items of 100 and spacing 20, 80 is spare: Grow 1 and 3 give widths of 120 and 160,
        // while no Grow and Align.X 0.5 start the row 40 in.
        float left = area.X + (share > 0 ? 0 : spare * Align.X);
        foreach (UiNode item in items)
        {
            Vector2 size = SizeOf(item, share);
            float height = Stretch ? area.Height : size.Y;
            item.Slot = new Rect(left, area.Y + (area.Height - height) * Align.Y, size.X, height);
            left += size.X + Spacing;
        }
    }

    private float OwnWidthOf(List<UiNode> items)
    {
        float width = Gaps(items.Count, Spacing);
        foreach (UiNode item in items)
            width += item.Fitted(item.Size).X;
        return width;
    }

    private static Vector2 SizeOf(UiNode item, float share)
    {
        float width = item.Fitted(item.Size).X + item.Grow * share;
        return new Vector2(width, item.HeightAt(width, item.Size.Y));
    }
}
