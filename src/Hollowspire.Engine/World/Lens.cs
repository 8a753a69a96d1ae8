namespace Hollowspire.Engine.World;

/// <summary>A perspective projection from a camera's coordinates to the screen.</summary>
/// <param name="Center">The screen point that the camera looks at.</param>
/// <param name="FocalLength">How many screen units one world unit covers at a depth of one.</param>
public readonly record struct Lens(Vector2 Center, float FocalLength)
{
    /// <summary>Nothing that comes closer to the camera than this is drawn.</summary>
    public const float NearestDepth = 0.05f;

    public Vector2 Project(Vector3 point) => Center + new Vector2(point.X, point.Y) * (FocalLength / point.Z);

    public Vector3 Unproject(Vector2 screen, float depth) => new((screen - Center) * (depth / FocalLength), depth);
}
