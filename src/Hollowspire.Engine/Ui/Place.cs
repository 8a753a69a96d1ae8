namespace Hollowspire.Engine.Ui;

/// <summary>All that fixes a node's rectangle in its parent's. See the properties of the same names on <see cref="UiNode"/>.</summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 Size)
{
    /// <summary>A fixed size whose <paramref name="anchor"/> point lies (x, y) from the same point of the parent; y is up.</summary>
    public static Place At(Vector2 anchor, float x, float y, float width, float height) =>
        new(anchor, anchor, anchor, new Vector2(x, y), new Vector2(width, height));

    /// <summary>A box measured as in a drawing: right and down from the parent's top left corner. It scales about its middle.</summary>
    public static Place Box(float left, float top, float width, float height) =>
        At(Anchor.TopLeft, left, -top, width, height).PivotedAt(Anchor.Center);

    /// <summary>The whole parent, less a margin.</summary>
    public static Place Fill(Insets margin = default) => Between(Vector2.Zero, Vector2.One, margin);

    /// <summary>The part of the parent between two fractions, less a margin.</summary>
    public static Place Between(Vector2 min, Vector2 max, Insets margin = default) =>
        new(min, max, Anchor.Center, new Vector2(margin.Left - margin.Right, margin.Bottom - margin.Top) / 2, -margin.Total);

    /// <summary>A band across the parent, <paramref name="top"/> below its top edge.</summary>
    public static Place AlongTop(float top, float height, float sideMargin = 0) =>
        new(Anchor.TopLeft, Anchor.TopRight, Anchor.Top, new Vector2(0, -top), new Vector2(-2 * sideMargin, height));

    /// <summary>A band across the parent, <paramref name="bottom"/> above its bottom edge.</summary>
    public static Place AlongBottom(float bottom, float height, float sideMargin = 0) =>
        new(Anchor.BottomLeft, Anchor.BottomRight, Anchor.Bottom, new Vector2(0, bottom), new Vector2(-2 * sideMargin, height));

    /// <summary>The same rectangle, turning and scaling about another of its points.</summary>
    public Place PivotedAt(Vector2 pivot) => this with { Pivot = pivot, Position = Position + (pivot - Pivot) * Size };
}
