/*
 * Runs the frame limiter on a clock moved by hand, with a sleep that overshoots by 2 ms each time.
 */
using Hollowspire.Engine.Timing;
using Hollowspire.Windowing;

namespace Hollowspire.Desktop.Tests.Windowing;

public sealed class FrameLimiterTests
{
    [Fact]
    public void Frames_keep_their_rate_despite_oversleeping_and_do_not_rush_after_a_stall()
    {
        const double oversleep = 0.002;
        var clock = new SteppedClock();
        var limiter = new FrameLimiter(clock, seconds => clock.Advance(seconds + oversleep));
        clock.Advance(5);
        limiter.EndFrame(100);

        for (int frame = 0; frame < 100; frame++)
        {
            clock.Advance(0.003);
            limiter.EndFrame(100);
        }

        // The 100 frames of 10 ms follow the stall of 5 seconds, which gives 6. Only the last
        // oversleep remains, as each earlier one is taken off the next wait.
        Assert.Equal(6 + oversleep, clock.Elapsed, 1e-6);
    }
}
