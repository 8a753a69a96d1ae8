using Hollowspire.Engine.Timing;

namespace Hollowspire.Windowing;

/// <summary>Sleeps away what is left of each frame.</summary>
internal sealed class FrameLimiter(IClock clock, Action<double> sleep)
{
    private double _frameEnd = clock.Elapsed;

    /// <summary>Frames end on a fixed beat, so oversleeping is made up for. A slow frame moves the beat and is not.</summary>
    public void EndFrame(float framesPerSecond)
    {
        double now = clock.Elapsed;
        _frameEnd = Math.Max(_frameEnd + 1.0 / framesPerSecond, now);
        if (_frameEnd > now)
            sleep(_frameEnd - now);
    }
}
