using Hollowspire.Engine.Scenes;

namespace Hollowspire.Engine.Ui;

// Layout is lazy: a change marks the nodes it can affect, and they are arranged when their rectangles are next needed.
public partial class UiNode
{
    private List<UiNode>? _items;
    private Vector2? _arrangedSize;
    private float? _contentWidth;
    private (float Width, float Height)? _contentHeight;

    /// <summary>Places the active children, whose anchors then count for nothing.</summary>
    public Layout? Layout
    {
        get;
        set
        {
            field = value;
            InvalidateLayout();
        }
    }

    /// <summary>The axes on which the node takes the size of its content: its text, or its laid-out children.</summary>
    public Axes Fit { get; init; }

    /// <summary>The least that <see cref="Fit"/> makes it.</summary>
    public Vector2 MinSize { get; init; }

    /// <summary>The widest that <see cref="Fit"/> makes it.</summary>
    public float MaxWidth { get; init; } = float.PositiveInfinity;

    /// <summary>Its share of the room left over in a row or column.</summary>
    public float Grow { get; init; }

    /// <summary>Whether it keeps to its anchors although its parent has a layout.</summary>
    public bool IgnoresLayout { get; init; }

    /// <summary>Where the parent's layout has put it, from the parent's bottom left corner.</summary>
    internal Rect Slot { get; set; }

    private bool IsLaidOut => Active && !IgnoresLayout && Container?.Layout is not null;

    private List<UiNode> Items
    {
        get
        {
            _items ??= [];
            _items.Clear();
            foreach (Node child in ChildList)
            {
                if (child is UiNode { IsLaidOut: true } item)
                    _items.Add(item);
            }

            return _items;
        }
    }

    /// <summary>The size that the node takes when it is offered one.</summary>
    internal Vector2 Fitted(Vector2 size)
    {
        // Not HasFlag, which allocates until the method has been optimised.
        if ((Fit & Axes.Width) != 0)
            size.X = Math.Clamp(_contentWidth ??= MeasureContent(float.PositiveInfinity).X, MinSize.X, MaxWidth);
        return size with { Y = HeightAt(size.X, size.Y) };
    }

    internal float HeightAt(float width, float offered)
    {
        if ((Fit & Axes.Height) == 0)
            return offered;

        if (_contentHeight?.Width != width)
            _contentHeight = (width, MeasureContent(width).Y);
        return MathF.Max(_contentHeight.Value.Height, MinSize.Y);
    }

    /// <summary>The size of what the node holds, when it has that much width, which may be infinite.</summary>
    protected virtual Vector2 MeasureContent(float width) => Layout?.Measure(Items, width) ?? Vector2.Zero;

    /// <summary>To be called when the size that the node or its content wants has changed.</summary>
    protected void InvalidateLayout()
    {
        (_arrangedSize, _contentWidth, _contentHeight) = (null, null, null);
        if (IsLaidOut)
            Container!.InvalidateLayout();
    }

    protected override void OnChildrenChanged()
    {
        if (Layout is not null)
            InvalidateLayout();
    }

    private void Arrange(Vector2 size)
    {
        if (_arrangedSize == size)
            return;

        _arrangedSize = size;
        Layout!.Arrange(Items, size);
    }
}
