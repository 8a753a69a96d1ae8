/*
 * Passes on the frame clock's lengths, with the scaled one forced to 0 while the latch is on;
 * SetPaused(false) leaves holds standing.
 */
using Hollowspire.Engine.Timing;

namespace Hollowspire.Core.Time;

public sealed class TimeService(FrameClock clock) : ITimeService
{
    private readonly Latch _paused = new();

    public float DeltaTime => IsPaused ? 0 : clock.Delta;

    public float UnscaledDeltaTime => clock.UnscaledDelta;

    public bool IsPaused => _paused.IsOn;

    public void SetPaused(bool paused) => _paused.Set(paused);

    public IDisposable HoldPaused() => _paused.Hold();
}
