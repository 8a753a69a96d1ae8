/*
 * Plays the shipped music through the mixer into a recorder and notes when the beat driver's pulse
 * is full. The recorder is connected before a test listens, and sound and game advance by the same
 * frame length.
 */
using Hollowspire.Diagnostics;
using Hollowspire.Engine.Audio;
using Hollowspire.Services.Audio;
using Hollowspire.View.Effects.TikTokFx;

namespace Hollowspire.Game.Tests.View.Effects.TikTokFx;

public sealed class BeatDriverTests : IDisposable
{
    /// <summary>The shipped music's kick comes on every beat at 128 to the minute.</summary>
    private const double KickSeconds = 60.0 / 128;

    private const double WarmUpSeconds = 1;

    private readonly GameDriver _game = GameDriver.Start();
    private readonly AudioRecorder _speaker = new();

    public BeatDriverTests() => _game.App.Mixer.Connect(_speaker);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_kicks_of_the_shipped_music_are_found_in_its_spectrum()
    {
        double[] beats = [.. Listen(seconds: 13).Where(time => time > WarmUpSeconds)];

        // The 12 seconds after the warm-up hold 12 / 0.46875 = 25.6 kicks.
        Assert.InRange(beats.Length, 24, 30);
        Assert.True(beats.Count(time => OffTheKick(time - beats[0]) < 0.04) >= 0.85 * beats.Length);
    }

    [Fact]
    public void Silence_never_beats()
    {
        _game.Get<IAudioService>().SetMasterVolume(0);
        Assert.Empty(Listen(seconds: 4));
    }

    /// <summary>
    /// Gives the distance to the nearest kick. For 0.98 seconds the nearest is the second, at
    /// 0.9375, so the result is 0.0425.
    /// </summary>
    private static double OffTheKick(double since) => Math.Abs(since - Math.Round(since / KickSeconds) * KickSeconds);

    private List<double> Listen(double seconds)
    {
        BeatDriver driver = _game.Find<BeatDriver>();
        var beats = new List<double>();
        for (int frame = 0; frame < seconds / _game.FrameSeconds; frame++)
        {
            // One frame of sound is taken before each step, which keeps the music level with the
            // game clock.
            _speaker.Record((float)_game.FrameSeconds);
            _game.Step();
            // Only a full pulse counts, so the frames in which it fades add no further beats.
            if (driver.Pulse01 == 1)
                beats.Add(_game.Tree.Clock.UnscaledNow);
        }

        return beats;
    }
}
