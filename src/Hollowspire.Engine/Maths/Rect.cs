namespace Hollowspire.Engine.Maths;

/// <summary>An axis-aligned rectangle given by its lowest corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    /// <summary>From (0, 0) to (1, 1).</summary>
    public static readonly Rect Unit = new(0, 0, 1, 1);

    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public float Right => X + Width;
    public float Top => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(Right, Top);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;

    public static Rect FromCorners(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Top;

    public bool Overlaps(Rect other) => X < other.Right && other.X < Right && Y < other.Top && other.Y < Top;

    /// <summary>The area that both cover; without size when they do not overlap.</summary>
    public Rect Intersect(Rect other)
    {
        Vector2 min = Vector2.Max(Min, other.Min);
        return new Rect(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }

    /// <summary>The point at a fraction of the way across and up.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    /// <summary>Grown by <paramref name="margin"/> on every side.</summary>
    public Rect Inflate(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    /// <summary>The largest centred rectangle of a width-to-height ratio that fits inside.</summary>
    public Rect Fit(float aspect) => Around(Center, Width > Height * aspect ? new(Height * aspect, Height) : new(Width, Width / aspect));

    /// <summary>The upright box around this rectangle after a transform.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        Vector2 extent = Vector2.Abs(new(matrix.M11, matrix.M12)) * Width + Vector2.Abs(new(matrix.M21, matrix.M22)) * Height;
        return Around(Vector2.Transform(Center, matrix), extent);
    }
}
