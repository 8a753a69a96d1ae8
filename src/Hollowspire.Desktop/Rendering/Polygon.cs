using Hollowspire.Engine.Graphics;

namespace Hollowspire.Rendering;

/// <summary>Geometry of the convex polygons in a draw list.</summary>
internal static class Polygon
{
    /// <summary>How many corners clipping to a rectangle can add.</summary>
    public const int MostAddedCorners = 4;

    private const float LeastZoom = 0.001f;

    /// <summary>How many screen units one unit of the sprite covers, along the edge that is stretched most.</summary>
    public static float Zoom(ReadOnlySpan<Corner> corners, Vector2 spriteSize)
    {
        float squared = LeastZoom * LeastZoom;
        for (int i = 1; i < corners.Length; i++)
        {
            float onSprite = ((corners[i].Part - corners[i - 1].Part) * spriteSize).LengthSquared();
            if (onSprite > 0)
                squared = MathF.Max(squared, Vector2.DistanceSquared(corners[i].Screen, corners[i - 1].Screen) / onSprite);
        }

        return MathF.Sqrt(squared);
    }

    public static bool IsInside(ReadOnlySpan<Corner> corners, Rect rect)
    {
        foreach (ref readonly Corner corner in corners)
        {
            if (Vector2.Clamp(corner.Screen, rect.Min, rect.Max) != corner.Screen)
                return false;
        }

        return true;
    }

    /// <summary>Writes the part inside a rectangle to <paramref name="result"/> and returns how many corners it has.</summary>
    public static int Clip(ReadOnlySpan<Corner> corners, Rect rect, Span<Corner> result)
    {
        Span<Corner> other = stackalloc Corner[result.Length];
        int count = Cut(corners, Vector2.UnitX, rect.X, other);
        count = Cut(other[..count], -Vector2.UnitX, -rect.Right, result);
        count = Cut(result[..count], Vector2.UnitY, rect.Y, other);
        return Cut(other[..count], -Vector2.UnitY, -rect.Top, result);
    }

    private static int Cut(ReadOnlySpan<Corner> corners, Vector2 inwards, float limit, Span<Corner> result)
    {
        int count = 0;
        for (int i = 0; i < corners.Length && count < result.Length; i++)
        {
            (Corner from, Corner to) = (corners[i], corners[(i + 1) % corners.Length]);
            float fromInside = Vector2.Dot(from.Screen, inwards) - limit;
            float toInside = Vector2.Dot(to.Screen, inwards) - limit;
            if (fromInside >= 0)
                result[count++] = from;
            if (fromInside * toInside < 0 && count < result.Length)
                result[count++] = Between(from, to, fromInside / (fromInside - toInside));
        }

        return count;
    }

    // In perspective it is the reciprocal of the depth that changes evenly across the screen.
    private static Corner Between(in Corner from, in Corner to, float t)
    {
        float depth = 1 / float.Lerp(1 / from.Depth, 1 / to.Depth, t);
        Vector2 part = Vector2.Lerp(from.Part / from.Depth, to.Part / to.Depth, t) * depth;
        return new Corner(Vector2.Lerp(from.Screen, to.Screen, t), part, depth);
    }
}
