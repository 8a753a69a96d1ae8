namespace Hollowspire.Engine.Ui;

/// <summary>A way of placing a node's children. A child has its own size, or its content's where it fits itself to that.</summary>
public abstract record Layout
{
    public Insets Padding { get; init; }

    /// <summary>Where the children sit when they do not fill the node.</summary>
    public Vector2 Align { get; init; } = Anchor.TopLeft;

    internal Vector2 Measure(List<UiNode> items, float width) => MeasureInside(items, width - Padding.Total.X) + Padding.Total;

    internal void Arrange(List<UiNode> items, Vector2 size) =>
        ArrangeInside(items, new Rect(new Vector2(Padding.Left, Padding.Bottom), size - Padding.Total));

    private protected abstract Vector2 MeasureInside(List<UiNode> items, float width);

    private protected abstract void ArrangeInside(List<UiNode> items, Rect area);

    /// <summary>What <paramref name="count"/> items have between them.</summary>
    private protected static float Gaps(int count, float spacing) => Math.Max(0, count - 1) * spacing;

    /// <summary>What an item gets for each unit of its <see cref="UiNode.Grow"/>.</summary>
    private protected static float ShareOf(List<UiNode> items, float spare)
    {
        float total = 0;
        foreach (UiNode item in items)
            total += item.Grow;
        return total > 0 && float.IsFinite(spare) ? MathF.Max(0, spare) / total : 0;
    }
}
