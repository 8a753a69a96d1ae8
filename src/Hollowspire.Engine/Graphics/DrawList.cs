using System.Runtime.InteropServices;

namespace Hollowspire.Engine.Graphics;

/// <summary>Everything that one frame shows, from back to front, in screen units.</summary>
public sealed class DrawList
{
    private readonly List<Shape> _shapes = [];
    private readonly List<Corner> _corners = [];
    private readonly Stack<Rect> _outerClips = [];

    public ReadOnlySpan<Shape> Shapes => CollectionsMarshal.AsSpan(_shapes);

    /// <summary>The part of the screen that may be drawn on now.</summary>
    public Rect Clip { get; private set; } = Screen.Bounds;

    public PostSettings Post { get; private set; } = new();

    /// <summary>How many of the first shapes lie under the post-processing.</summary>
    public int PostProcessedShapes { get; private set; }

    public ReadOnlySpan<Corner> CornersOf(in Shape shape) =>
        CollectionsMarshal.AsSpan(_corners).Slice(shape.FirstCorner, shape.CornerCount);

    public void Clear()
    {
        _shapes.Clear();
        _corners.Clear();
        _outerClips.Clear();
        Clip = Screen.Bounds;
        ApplyPostProcessing(new PostSettings());
    }

    /// <summary>Keeps what follows inside a rectangle of the screen, until <see cref="PopClip"/>.</summary>
    public void PushClip(Rect screenRect)
    {
        _outerClips.Push(Clip);
        Clip = Clip.Intersect(screenRect);
    }

    public void PopClip() => Clip = _outerClips.Pop();

    /// <summary>Stretches a part of a sprite (from 0 to 1, y up) over a rectangle.</summary>
    public void Add(Sprite sprite, Rect rect, Rect part, in Matrix3x2 toScreen, in Paint paint) => Add(
        sprite,
        [
            new Corner(Vector2.Transform(rect.Min, toScreen), part.Min),
            new Corner(Vector2.Transform(new Vector2(rect.Right, rect.Y), toScreen), new Vector2(part.Right, part.Y)),
            new Corner(Vector2.Transform(rect.Max, toScreen), part.Max),
            new Corner(Vector2.Transform(new Vector2(rect.X, rect.Top), toScreen), new Vector2(part.X, part.Top)),
        ],
        paint);

    /// <summary>Adds a convex polygon of three or more corners.</summary>
    public void Add(Sprite sprite, ReadOnlySpan<Corner> corners, in Paint paint, Material? material = null)
    {
        if (paint.Color.A <= 0 || !IsInView(corners))
            return;

        _shapes.Add(new Shape(sprite, _corners.Count, corners.Length, paint, material, Clip));
        _corners.AddRange(corners);
    }

    /// <summary>Lays the effects over everything added so far; what follows stays untouched.</summary>
    public void ApplyPostProcessing(in PostSettings settings)
    {
        Post = settings;
        PostProcessedShapes = _shapes.Count;
    }

    private bool IsInView(ReadOnlySpan<Corner> corners)
    {
        Vector2 min = corners[0].Screen;
        Vector2 max = min;
        foreach (Corner corner in corners[1..])
        {
            min = Vector2.Min(min, corner.Screen);
            max = Vector2.Max(max, corner.Screen);
        }

        Vector2 seen = Vector2.Min(max, Clip.Max) - Vector2.Max(min, Clip.Min);
        return seen is { X: > 0, Y: > 0 };
    }
}
