using Hollowspire.Engine.Graphics;

namespace Hollowspire.Engine.World;

/// <summary>Takes polygons from a node's coordinates through a camera into the draw list.</summary>
/// <param name="List">Where the polygons go.</param>
/// <param name="Lens">The camera's projection.</param>
/// <param name="ToView">From the node's coordinates to the camera's.</param>
/// <param name="Paint">The node's colour, already lit, and its blend mode.</param>
public readonly record struct WorldPen(DrawList List, Lens Lens, Matrix4x4 ToView, Paint Paint, Material? Material = null)
{
    /// <summary>The same pen with its colour multiplied.</summary>
    public WorldPen Tinted(Color tint) => this with { Paint = Paint with { Color = Paint.Color * tint } };

    /// <summary>Stretches a sprite over a rectangle of the node's plane.</summary>
    public void Draw(Sprite sprite, Rect rect) =>
        Draw(sprite, Rect.Unit, new Vector3(rect.Min, 0), Vector3.UnitX * rect.Width, Vector3.UnitY * rect.Height);

    /// <summary>Stretches a part of a sprite over the parallelogram that two edges span from its lower left corner.</summary>
    public void Draw(Sprite sprite, Rect part, Vector3 origin, Vector3 across, Vector3 up) =>
        Draw(sprite, part, [origin, origin + across, origin + across + up, origin + up]);

    /// <summary>Stretches a part of a sprite over four points, counter-clockwise from the lower left.</summary>
    public void Draw(Sprite sprite, Rect part, ReadOnlySpan<Vector3> points)
    {
        ReadOnlySpan<Vector2> parts = [part.Min, new(part.Right, part.Y), part.Max, new(part.X, part.Top)];
        Span<Corner> corners = stackalloc Corner[parts.Length];
        for (int i = 0; i < corners.Length; i++)
        {
            Vector3 point = Vector3.Transform(points[i], ToView);
            if (point.Z < Lens.NearestDepth)
                return;
            corners[i] = new Corner(Lens.Project(point), parts[i], point.Z);
        }

        List.Add(sprite, corners, Paint, Material);
    }

    /// <summary>Whether the camera sees the front of the parallelogram that two edges span.</summary>
    public bool SeesFace(Vector3 origin, Vector3 across, Vector3 up) => 0 < Vector3.Dot(
        Vector3.Cross(Vector3.TransformNormal(across, ToView), Vector3.TransformNormal(up, ToView)),
        Vector3.Transform(origin, ToView));
}
