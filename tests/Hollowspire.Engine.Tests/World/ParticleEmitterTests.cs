/*
 * Runs one emitter in a driven scene and counts its living particles before and after a stop.
 */
using Hollowspire.Engine.Graphics;
using Hollowspire.Engine.Hosting;
using Hollowspire.Engine.Tests.Support;
using Hollowspire.Engine.World;

namespace Hollowspire.Engine.Tests.World;

public sealed class ParticleEmitterTests
{
    [Fact]
    public void Particles_come_in_a_burst_and_at_a_rate_and_live_out_their_time_after_a_stop()
    {
        var emitter = new ParticleEmitter("Emitter", new ParticleStyle(Sprite.White) { Burst = 5, Rate = 10, Lifetime = (1, 1) });
        using Driver app = Stagehand.Scene(emitter);

        app.RunFor(0.55);
        Assert.Equal(10, emitter.Count);

        emitter.Stop();
        // At 1.05 seconds the burst's 5 have outlived their one second; the 5 made by the rate
        // have not.
        app.RunFor(0.5);
        Assert.Equal(5, emitter.Count);

        app.RunFor(0.5);
        Assert.Equal(0, emitter.Count);
    }
}
