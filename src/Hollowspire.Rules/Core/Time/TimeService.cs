using Hollowspire.Engine.Timing;

namespace Hollowspire.Core.Time;

public sealed class TimeService(FrameClock clock) : ITimeService
{
    public float DeltaTime => IsPaused ? 0 : clock.Delta;

    public float UnscaledDeltaTime => clock.UnscaledDelta;

    public bool IsPaused { get; private set; }

    public void SetPaused(bool paused) => IsPaused = paused;
}
