/*
 * Checks that the lowest of several time holds sets the scale until it is released, and that a
 * long gap between ticks shortens Delta but not RealNow, using a machine clock moved by hand.
 */
using Hollowspire.Engine.Timing;

namespace Hollowspire.Engine.Tests.Timing;

public sealed class FrameClockTests
{
    [Fact]
    public void The_slowest_hold_wins_in_whatever_order_they_are_released()
    {
        var clock = new FrameClock(new SteppedClock());
        TimeHold stop = clock.Hold(0);
        TimeHold slow = clock.Hold(0.5f);
        Assert.Equal(0, clock.Scale);

        stop.Dispose();
        Assert.Equal(0.5f, clock.Scale);

        slow.Dispose();
        Assert.Equal(1, clock.Scale);
    }

    [Fact]
    public void A_long_sleep_counts_as_one_short_frame()
    {
        var machine = new SteppedClock();
        var clock = new FrameClock(machine);

        machine.Advance(3600);
        clock.Tick();

        // The frame is cut to a third of a second, while the real time keeps the whole hour.
        Assert.Equal((1f / 3, 3600), (clock.Delta, clock.RealNow));
    }
}
