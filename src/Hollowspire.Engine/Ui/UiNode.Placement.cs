namespace Hollowspire.Engine.Ui;

// Where the rectangle lies. Nothing here is cached, so every answer holds at once after any change.
public partial class UiNode
{
    /// <summary>With <see cref="AnchorMax"/>, the part of the parent that the rectangle follows, as fractions of it.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Center;

    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    /// <summary>The point of the rectangle that <see cref="Position"/> places, and that it turns and scales about.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>How far the pivot lies from the anchors or, in a layout, from where the layout puts it.</summary>
    public Vector2 Position { get; set; }

    /// <summary>
    /// How much larger the rectangle is than the span of its anchors: its whole size when they coincide, and in a layout.
    /// </summary>
    public Vector2 Size
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            InvalidateLayout();
        }
    }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees counter-clockwise.</summary>
    public float Angle { get; set; }

    public Place Place
    {
        get => new(AnchorMin, AnchorMax, Pivot, Position, Size);
        set => (AnchorMin, AnchorMax, Pivot, Position, Size) = value;
    }

    /// <summary>The rectangle in the node's own space, whose origin is the pivot.</summary>
    public Rect Rect => PlaceIn(ParentRect.Size).Rect;

    public Matrix3x2 ToScreen
    {
        get
        {
            Rect parentRect = ParentRect;
            return ToParent(parentRect.Min + PlaceIn(parentRect.Size).Origin) * (Container?.ToScreen ?? Matrix3x2.Identity);
        }
    }

    /// <summary>The upright box that it covers on the screen.</summary>
    public Rect ScreenRect => Rect.Transform(ToScreen);

    /// <summary>Where the pivot is on the screen.</summary>
    public Vector2 ScreenPosition
    {
        get => ToScreen.Translation;
        set => Position += Container is { } parent ? parent.ToLocal(value) - parent.ToLocal(ScreenPosition) : value - ScreenPosition;
    }

    /// <summary>The node whose rectangle this one is placed in; null when that is the screen.</summary>
    private UiNode? Container => this is Canvas ? null : Parent as UiNode;

    private Rect ParentRect => Container?.Rect ?? Screen.Bounds;

    /// <summary>A point of the screen in the node's own space.</summary>
    public Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out Matrix3x2 toLocal) ? Vector2.Transform(screenPoint, toLocal) : Vector2.Zero;

    /// <summary>The node's rectangle, and where its pivot lies from the bottom left corner of a parent of that size.</summary>
    private (Rect Rect, Vector2 Origin) PlaceIn(Vector2 parentSize)
    {
        Rect area;
        Vector2 size;
        if (IsLaidOut)
        {
            Container!.Arrange(parentSize);
            area = Slot;
            size = area.Size;
        }
        else
        {
            area = new Rect(parentSize * AnchorMin, parentSize * (AnchorMax - AnchorMin));
            size = Fitted(area.Size + Size);
        }

        return (new Rect(-Pivot * size, size), area.At(Pivot) + Position);
    }

    private Matrix3x2 ToParent(Vector2 origin)
    {
        Matrix3x2 matrix = Matrix3x2.CreateScale(Scale);
        if (Angle != 0)
            matrix *= Matrix3x2.CreateRotation(Angle * Calc.DegreesToRadians);
        matrix.Translation = origin;
        return matrix;
    }
}
