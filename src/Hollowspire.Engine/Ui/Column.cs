/*
 * Stacks children downwards from the top edge, measuring and arranging with the same SizeOf so
 * that both agree. Y grows upwards, so top falls with each item.
 */
namespace Hollowspire.Engine.Ui;

/// <summary>Children one below another.</summary>
public sealed record Column(float Spacing = 0) : Layout
{
    /// <summary>Whether the children are made as wide as the column.</summary>
    public bool Stretch { get; init; } = true;

    private protected override Vector2 MeasureInside(List<UiNode> items, float width)
    {
        var total = new Vector2(0, Gaps(items.Count, Spacing));
        foreach (UiNode item in items)
        {
            Vector2 size = SizeOf(item, width);
            total = new Vector2(MathF.Max(total.X, size.X), total.Y + size.Y);
        }

        return total;
    }

    private protected override void ArrangeInside(List<UiNode> items, Rect area)
    {
        float spare = area.Height - MeasureInside(items, area.Width).Y;
        float share = ShareOf(items, spare);
        // Growing items use up the spare height, so Align.Y matters only without them: with 100
        // spare, 0.5 leaves 50 above.
        float top = area.Top - (share > 0 ? 0 : spare * (1 - Align.Y));
        foreach (UiNode item in items)
        {
            Vector2 size = SizeOf(item, area.Width) + new Vector2(0, item.Grow * share);
            item.Slot = new Rect(new Vector2(area.X + (area.Width - size.X) * Align.X, top - size.Y), size);
            top -= size.Y + Spacing;
        }
    }

    /// <summary>
    /// An unbounded width cannot be stretched to, so the item then keeps its own fitted size.
    /// </summary>
    private Vector2 SizeOf(UiNode item, float width) =>
        Stretch && float.IsFinite(width) ? new Vector2(width, item.HeightAt(width, item.Size.Y)) : item.Fitted(item.Size);
}
