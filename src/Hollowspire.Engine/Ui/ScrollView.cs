namespace Hollowspire.Engine.Ui;

/// <summary>A window on a taller node, moved by the wheel and by dragging.</summary>
public sealed class ScrollView : UiNode
{
    private const float WheelStep = 110;
    private const float Friction = 5;
    private const float RestSpeed = 5;

    private float _speed;
    private float _draggedThisFrame;
    private bool _dragging;

    /// <param name="name">The node's name.</param>
    /// <param name="content">Is hung from the top edge and made as wide as the view.</param>
    public ScrollView(string name, UiNode content) : base(name)
    {
        Clips = Hittable = true;
        Content = Add(content);
        content.Place = Place.AlongTop(0, content.Size.Y);
        Pointer.Scrolled += wheel => JumpTo(Offset - wheel.Delta.Y * WheelStep);
        Pointer.DragBegan += _ => _dragging = true;
        Pointer.Dragged += Follow;
        Pointer.DragEnded += _ => _dragging = false;
    }

    public UiNode Content { get; }

    /// <summary>A bar along the right edge that shows which part is in view, and can be dragged. It keeps its own width.</summary>
    public UiNode? Thumb
    {
        get;
        init
        {
            field = Add(value!);
            field.Hittable = true;
            field.Pointer.Dragged += drag => JumpTo(Offset - drag.Delta.Y * Content.Rect.Height / ScreenRect.Height);
        }
    }

    /// <summary>How much of the content lies above the view.</summary>
    public float Offset
    {
        get => Content.Position.Y;
        private set => Content.Position = Content.Position with { Y = Math.Clamp(value, 0, Range) };
    }

    private float Range => MathF.Max(0, Content.Rect.Height - Rect.Height);

    /// <summary>Scrolls no further than it must to bring a node of the content into view.</summary>
    public void Reveal(UiNode node)
    {
        float above = ToLocal(node.ScreenRect.Max).Y - Rect.Top;
        float below = Rect.Y - ToLocal(node.ScreenRect.Min).Y;
        JumpTo(Offset + (above > 0 ? -above : MathF.Max(0, below)));
    }

    protected override void OnDisable() => (_dragging, _speed) = (false, 0);

    protected override void LateUpdate()
    {
        float delta = Time.UnscaledDelta;
        if (_dragging && delta > 0)
            _speed = Calc.Lerp(_speed, _draggedThisFrame / delta, 0.5f);
        else
            _speed = MathF.Abs(_speed) < RestSpeed ? 0 : _speed * MathF.Exp(-Friction * delta);

        // Also when at rest: the content may have shrunk.
        Offset += _dragging ? 0 : _speed * delta;
        _draggedThisFrame = 0;
        PlaceThumb();
    }

    private void JumpTo(float offset) => (Offset, _speed) = (offset, 0);

    private void Follow(PointerEvent drag)
    {
        float distance = ToLocal(drag.Position).Y - ToLocal(drag.Position - drag.Delta).Y;
        Offset += distance;
        _draggedThisFrame += distance;
    }

    private void PlaceThumb()
    {
        if (Thumb is null)
            return;

        Thumb.Active = Range > 0;
        if (!Thumb.Active)
            return;

        float height = Content.Rect.Height;
        Thumb.AnchorMin = new Vector2(1, (Range - Offset) / height);
        Thumb.AnchorMax = new Vector2(1, 1 - Offset / height);
    }
}
