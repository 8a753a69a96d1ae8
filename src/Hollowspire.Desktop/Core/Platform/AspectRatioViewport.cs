namespace Hollowspire.Core.Platform;

/// <summary>Where the 16:9 picture lies in a window of any shape. Black bars fill the rest.</summary>
internal static class AspectRatioViewport
{
    public const float Target = Screen.Width / Screen.Height;

    public static Rect Within(Vector2 windowSize) => new Rect(Vector2.Zero, windowSize).Fit(Target);

    /// <summary>The point of the picture shown at a point of the window, whose y runs down. A point on a bar is off the screen.</summary>
    public static Vector2 ToScreen(Vector2 point, Vector2 windowSize)
    {
        Rect picture = Within(windowSize);
        return (new Vector2(point.X, windowSize.Y - point.Y) - picture.Min) / picture.Size * Screen.Size;
    }
}
