namespace Hollowspire.Core.Platform;

/// <summary>Brings a window back to its aspect after the system has given it another.</summary>
internal sealed class AspectRatioWatcher(float aspect)
{
    private const int Tolerance = 3;

    private (int Width, int Height) _lastSize;
    private bool _judged;

    /// <summary>
    /// Called once a frame; the size to give the window, or null. A size must hold for a frame to be corrected, and is corrected once,
    /// since a tiling window manager will refuse for ever.
    /// </summary>
    /// <param name="monitorHeight">0 when unknown.</param>
    /// <remarks>
    /// A window that leaves full screen may keep the display's size for a few frames before the window manager gives it back its own.
    /// So a size that the window had while it was sized by the system is left alone, and only a change made while windowed is judged.
    /// </remarks>
    public (int Width, int Height)? Watch(int width, int height, bool windowed, int monitorHeight)
    {
        if (!windowed || (width, height) != _lastSize)
        {
            (_lastSize, _judged) = ((width, height), !windowed);
            return null;
        }

        if (_judged || width <= 0 || height <= 0)
            return null;

        _judged = true;
        (int Width, int Height) target = (width, Calc.RoundToInt(width / aspect));
        if (monitorHeight > 0 && monitorHeight < target.Height)
            target = (Calc.RoundToInt(aspect * height), height);
        return int.Abs(target.Width - width) >= Tolerance || int.Abs(target.Height - height) >= Tolerance ? target : null;
    }
}
