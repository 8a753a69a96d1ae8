/*
 * Checks that game time stops for either of two independent reasons, a pause flag or a disposable
 * hold, while unscaled time keeps running. A hand-driven clock feeds the frame clock, from which
 * the time service reads.
 */
using Hollowspire.Core.Time;
using Hollowspire.Engine.Timing;

namespace Hollowspire.Rules.Tests.Core.Time;

public sealed class TimeServiceTests
{
    private readonly SteppedClock _clock = new();
    private readonly FrameClock _frames;
    private readonly TimeService _time;

    public TimeServiceTests()
    {
        _frames = new FrameClock(_clock);
        _time = new TimeService(_frames);
    }

    [Fact]
    public void Game_time_stands_still_while_paused_or_held_and_the_screens_time_runs_on()
    {
        _time.SetPaused(true);
        IDisposable hold = _time.HoldPaused();
        Step();
        Assert.Equal((0f, 0.25f), (_time.DeltaTime, _time.UnscaledDeltaTime));

        // Neither the flag nor the hold can undo the other.
        _time.SetPaused(false);
        Step();
        Assert.True(_time.IsPaused);
        hold.Dispose();
        // Disposing a hold a second time must have no effect.
        hold.Dispose();
        Step();
        Assert.Equal((false, 0.25f), (_time.IsPaused, _time.DeltaTime));
    }

    private void Step()
    {
        // The clock moves first, since Tick measures the time passed.
        _clock.Advance(0.25);
        _frames.Tick();
    }
}
