/*
 * Plays a known tone through one source and measures what the mixer puts out. The recorder is
 * connected to the mixer in the constructor, and successive Record calls return successive
 * stretches of sound, so their order and lengths decide which part of a tone a test hears.
 */
using Hollowspire.Engine.Audio;
using Hollowspire.Engine.Hosting;
using Hollowspire.Engine.Logging;
using Hollowspire.Engine.Scenes;
using Hollowspire.Engine.Tests.Support;

namespace Hollowspire.Engine.Tests.Audio;

public sealed class MixerTests : IDisposable
{
    /// <summary>Half a second of 750 Hz at half of full scale, in mono and at half the mixer's sample rate.</summary>
    private static readonly AudioClip Tone = AudioClip.Get("tone");

    private readonly AudioSource _source = new();
    private readonly AudioRecorder _output = new();
    private readonly Driver _driver;

    public MixerTests()
    {
        _driver = Stagehand.Scene(new Node("Speaker") { Components = [_source] });
        _driver.App.Mixer.Connect(_output);
    }

    public void Dispose() => _driver.Dispose();

    [Theory]
    [InlineData(1, 750)]
    [InlineData(2, 1500)]
    public void A_one_shot_sounds_at_its_volume_and_pitch_and_then_ends(float pitch, int hertz)
    {
        _source.Volume = 0.5f;
        _source.PlayOneShot(Tone, volume: 0.8f, pitch);
        Vector2[] sound = _output.Record(0.2f);
        // The clip's 0.5, the source's 0.5 and the shot's 0.8 multiply to 0.2.
        Assert.Equal(0.2f, Peak(sound[1000..]), 0.02f);
        // A wave rises through zero once in each cycle, so 750 Hz gives about 150 crossings in 0.2
        // seconds. This reads Y while Peak reads X, so both channels are covered.
        Assert.InRange(sound.Zip(sound[1..]).Count(pair => pair.First.Y < 0 && pair.Second.Y >= 0) / 0.2f, hertz - 30, hertz + 30);

        // The tone lasts 0.5 / pitch seconds. With the 0.2 already recorded, this stops 10 ms past
        // its end: at pitch 2, 0.2 + 0.06 = 0.26 against 0.25.
        _output.Record(0.5f / pitch - 0.19f);
        Assert.Equal(0, Peak(_output.Record(0.1f)));
    }

    [Fact]
    public void A_loop_goes_on_and_shows_in_the_spectrum_until_its_source_is_destroyed()
    {
        (_source.Clip, _source.Loop) = (Tone, true);
        _source.Play();
        // After 1.3 seconds the clip of half a second is in its third round, so only a loop can
        // still be heard.
        Assert.Equal(0.5f, Peak(_output.Record(1.3f)[^1000..]), 0.03f);

        var bins = new float[256];
        _source.ReadSpectrum(bins);
        // The bins share the range from zero to half the sample rate, so each is SampleRate / 512
        // Hz wide and the tone peaks in bin 750 * 512 / SampleRate.
        Assert.Equal(750 * 2 * bins.Length / Mixer.SampleRate, Array.IndexOf(bins, bins.Max()));

        _source.Destroy();
        // The first 1000 frames are not judged, which leaves the sound room to die away.
        Assert.Equal(0, Peak(_output.Record(0.1f)[1000..]));
    }

    [Fact]
    public void A_pile_of_sounds_never_clips()
    {
        for (int i = 0; i < 100; i++)
            _source.PlayOneShot(Tone);
        // Simply added, 100 tones at half scale would reach 50. The lower bound makes sure that
        // the mix stays loud and is not just muted.
        Assert.InRange(Peak(_output.Record(0.3f)), 0.9f, 1);
    }

    [Fact]
    public void A_broken_file_is_silent_and_reported_once()
    {
        using var log = new LogRecorder();
        for (int i = 0; i < 3; i++)
        {
            _source.PlayOneShot(AudioClip.Get("broken"));
            Assert.Equal(0, Peak(_output.Record(0.1f)));
        }

        Assert.Contains("'broken'", Assert.Single(log.Lines(LogLevel.Error)));
    }

    private static float Peak(Vector2[] sound) => sound.Max(frame => MathF.Abs(frame.X));
}
