namespace Hollowspire.Engine.Maths;

/// <summary>The 16:9 picture. Its coordinates, with y up, are the same in a window of any size.</summary>
public static class Screen
{
    public const float Width = 1920;
    public const float Height = 1080;

    public static Vector2 Size => new(Width, Height);
    public static Vector2 Center => Size / 2;
    public static Rect Bounds => new(0, 0, Width, Height);
}
