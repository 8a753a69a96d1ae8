namespace Hollowspire.Benchmarks;

/// <summary>The size in pixels at which the frame rate and the real executable are measured.</summary>
internal static class Resolution
{
    public const int Width = 1280;
    public const int Height = 720;
}
