/*
 * Renders the shipped clips into memory and measures the samples for loudness, fading, seamless
 * loops and headroom. The constructor puts one speaker source into a bare game whose audio output
 * is the recorder; tests of single clips play through that source, while tests of keys and music
 * add the real AudioService first. Successive calls to Record continue where the last one stopped,
 * so their order and lengths decide which part of a sound is measured.
 */
using Hollowspire.Engine.Assets;
using Hollowspire.Engine.Audio;
using Hollowspire.Engine.Hosting;
using Hollowspire.Engine.Scenes;
using Hollowspire.Game.Tests.Support;
using Hollowspire.Services.Audio;
using NVorbis;

namespace Hollowspire.Game.Tests.Services.Audio;

/// <summary>Listens to the shipped clips through the game's own decoder and mixer.</summary>
public sealed class ShippedSoundTests : IDisposable
{
    private const string Music = "music/climb";
    private const string CarLoop = "sfx/car_sound";

    // The limiter would hide an overload, so everything has to stay below the level at which it steps in.
    private const float Headroom = 0.94f;

    private readonly AudioRecorder _recorder = new();
    private readonly AudioSource _source = new();
    private readonly RootDriver _game;

    public ShippedSoundTests()
    {
        _game = new RootDriver(HeadlessHost.Create() with { Audio = _recorder });
        _game.Tree.Keep(new Node("Speaker") { Components = [_source] });
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_key_plays_a_clip_of_its_own()
    {
        // Reflection picks up new keys by itself, but it needs the public fields of SfxKeys to be
        // string constants.
        string[] keys = [.. typeof(SfxKeys).GetFields().Select(field => (string)field.GetRawConstantValue()!)];
        IAudioService audio = StartAudioService();
        List<string> heard = [];
        _game.App.Mixer.Played += sound => heard.Add(sound.Clip.Name);

        foreach (string key in keys)
            audio.Play(key);

        // Compares the order too, so a key that is silent or borrows another's clip shows up.
        Assert.Equal(keys.Select(key => $"sfx/{key}"), heard);
    }

    [Fact]
    public void Every_effect_is_heard_without_clipping_and_dies_away()
    {
        // The car loop is left out because it is made to repeat, not to die away.
        string[] effects = [.. ClipsIn("sfx").Concat(ClipsIn("views")).Except([CarLoop])];

        Assert.NotEmpty(effects);
        Assert.All(effects, name =>
        {
            _source.PlayOneShot(AudioClip.Get(name));
            // Recording the full length also lets this effect finish before the next one starts.
            Vector2[] sound = _recorder.Record(SecondsOf(name));

            // The lower bound catches a silent clip; the next check wants the last 48 frames
            // nearly still.
            Assert.InRange(Peak(sound), 0.05f, Headroom);
            Assert.InRange(Peak(sound[^48..]), 0, 0.005f);
        });
    }

    [Theory]
    [InlineData(Music)]
    [InlineData(CarLoop)]
    public void A_loop_has_neither_a_tick_nor_a_gap_where_it_begins_again(string name)
    {
        (_source.Clip, _source.Loop) = (AudioClip.Get(name), true);
        _source.Play();

        // One whole pass is recorded and its last 1000 frames kept, so the next recording starts
        // at the seam.
        Vector2[] ending = _recorder.Record(SecondsOf(name))[^1000..];
        Vector2[] beginning = _recorder.Record(0.02f);

        // Two frames from either side of the seam are joined. Roughness is the largest second
        // difference: a straight line gives 0, the samples 0, 1, 0 give 2. A tick would stand out
        // against the ending's own roughness.
        Assert.InRange(Roughness([.. ending[^2..], .. beginning[..2]]), 0, 2 * Roughness(ending));
        Assert.InRange(Peak(beginning) / Peak(ending), 0.5f, 2);
    }

    [Fact]
    public void Ten_clicks_a_second_over_the_whole_music_at_full_volume_do_not_reach_the_limiter()
    {
        IAudioService audio = StartAudioService();
        audio.SetMusicVolume(1);
        float musicAlone = Peak(_recorder.Record(1));
        float loudest = 0;

        // Each round records 0.1 seconds, so a 60-second track takes 600 rounds; every fifth click
        // is a critical one.
        for (int click = 0; click < SecondsOf(Music) * 10; click++)
        {
            audio.Play(click % 5 == 0 ? SfxKeys.Crit : SfxKeys.Hit);
            audio.Play(SfxKeys.ClimbStep);
            loudest = MathF.Max(loudest, Peak(_recorder.Record(0.1f)));
        }

        // The lower bound proves that the music was really playing.
        Assert.InRange(musicAlone, 0.2f, Headroom);
        Assert.InRange(loudest, musicAlone, Headroom);
    }

    private static IEnumerable<string> ClipsIn(string folder) =>
        Directory.GetFiles(ContentFolder.PathOf($"audio/{folder}")).Select(path => $"{folder}/{Path.GetFileNameWithoutExtension(path)}");

    private static float SecondsOf(string name)
    {
        using var reader = new VorbisReader(ContentFolder.PathOf($"audio/{name}.ogg"));
        // Casting before the division keeps the fraction of a second.
        return (float)reader.TotalSamples / reader.SampleRate;
    }

    private static float Peak(Vector2[] sound) => sound.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));

    /// <summary>The sharpest corner in the waveform.</summary>
    private static float Roughness(Vector2[] sound) =>
        Peak([.. Enumerable.Range(1, sound.Length - 2).Select(i => sound[i - 1] - 2 * sound[i] + sound[i + 1])]);

    private IAudioService StartAudioService()
    {
        _game.Tree.Keep(AudioService.Create());
        // The step comes between adding the service's node and using the service.
        _game.Step();
        return _game.Get<IAudioService>();
    }
}
