namespace Hollowspire.Engine.Maths;

/// <summary>The 16:9 picture in screen units, y up, whatever the size of the window.</summary>
public static class Screen
{
    public static readonly Vector2 Size = new(1920, 1080);
    public static readonly Rect Bounds = new(Vector2.Zero, Size);
}
