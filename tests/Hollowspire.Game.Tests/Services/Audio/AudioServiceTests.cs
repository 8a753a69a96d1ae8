/*
 * Runs the game headlessly and checks which sounds the audio service makes, at what volume and
 * pitch. A test first starts a game, through Start or directly through GameDriver, because Audio
 * and the helpers read the _game field. Start hooks the mixer's Played event to the shared _played
 * list, and SoundsOf clears that list around one action to see what it caused. The looping sounds
 * are judged by the state of their AudioSource instead, which SourceOf finds by clip name.
 */
using Hollowspire.Configs;
using Hollowspire.Configs.Audio;
using Hollowspire.Diagnostics;
using Hollowspire.Domain.Artifacts;
using Hollowspire.Domain.Upgrade;
using Hollowspire.Engine.Audio;
using Hollowspire.Engine.Hosting;
using Hollowspire.Engine.Scenes;
using Hollowspire.Services.Audio;
using Hollowspire.Services.Save;

namespace Hollowspire.Game.Tests.Services.Audio;

public sealed class AudioServiceTests : IDisposable
{
    private readonly List<PlayedSound> _played = [];
    /// <summary>
    /// Null until a test has started its game, and Dispose relies on that having happened.
    /// </summary>
    private GameDriver _game = null!;

    private IAudioService Audio => _game.Get<IAudioService>();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(AudioBank.AudioMixerGroupRef.Sfx, 0.2f)]
    [InlineData(AudioBank.AudioMixerGroupRef.Ui, 0.2f)]
    [InlineData(AudioBank.AudioMixerGroupRef.Music, 0.25f)]
    public void Each_volume_is_heard_once(AudioBank.AudioMixerGroupRef group, float heard)
    {
        // The heard volume is the product of entry, master and group: 0.5 * 0.5 * 0.8 = 0.2 for
        // effects and interface. The music volume of 1.5 counts as 1, so music gives 0.5 * 0.5 * 1
        // = 0.25. The pitch range is upside down on purpose, and the expected pitch is then
        // PitchMin.
        Start(new AudioBank.Entry { Key = "bell", Clip = "sfx/hit", Volume = 0.5f, PitchMin = 1.2f, PitchMax = 1, Group = group });
        Audio.SetMasterVolume(0.5f);
        Audio.SetSfxVolume(0.8f);
        Audio.SetMusicVolume(1.5f);
        Audio.Play("bell");
        Assert.Equal(new PlayedSound(AudioClip.Get("sfx/hit"), heard, 1.2f), Assert.Single(_played));
    }

    [Fact]
    public void Pitch_varies_within_the_entry_s_range_and_what_is_missing_is_silent()
    {
        Start(new() { Key = "bell", Clip = "sfx/hit", PitchMin = 0.9f, PitchMax = 1.1f }, new() { Key = "mute", Clip = "nowhere" });
        // Only the three bells may sound: one key has a clip that does not exist, the other has no
        // entry.
        foreach (string key in (string[])["bell", "mute", "bell", "unknown", "bell"])
            Audio.Play(key);
        Assert.Equal(3, _played.DistinctBy(sound => sound.Pitch).Count());
        Assert.All(_played, sound => Assert.InRange(sound.Pitch, 0.9f, 1.1f));
    }

    [Fact]
    public void The_game_s_events_make_their_sounds_once_also_after_the_service_was_switched_off_and_on()
    {
        Start();
        Node node = _game.Find<AudioService>().Node;
        // An inactive node must not react to the game's events, although the purchase itself goes
        // through.
        node.Active = false;
        Assert.Empty(SoundsOf(() => _game.Own("dpc_basic")));
        node.Active = true;

        var artifacts = _game.Get<IArtifactsService>();
        // Comparing the whole list catches a second subscription left by switching on again, which
        // would give the sound twice.
        Assert.Equal([SfxKeys.UiPurchase], SoundsOf(() => _game.Own("dpc_basic")));
        Assert.Equal([SfxKeys.UnableToBuy], SoundsOf(() => _game.Get<IUpgradeService>().TryBuy("dpc_strike")));
        // Exactly one hit is required here, but other sounds may accompany it.
        Assert.Single(SoundsOf(() => _game.Click(GameDriver.StagePoint)), SfxKeys.Hit);
        Assert.Contains(SfxKeys.ArtifactBuy, SoundsOf(() => _game.Own(ArtifactIds.PISTOL_ID)));
        artifacts.DebugResetPistolCooldown();
        Assert.Contains(SfxKeys.PistolArm, SoundsOf(() => artifacts.TryArmPistol()));
        Assert.Contains(SfxKeys.PistolMiss, SoundsOf(() => artifacts.ResolvePistolShot(hit: false)));
    }

    [Fact]
    public void The_car_s_engine_loops_fades_over_the_last_four_seconds_and_stops()
    {
        Start(new AudioBank.Entry { Key = SfxKeys.CarSound, Clip = "sfx/car_sound", Volume = 0.5f });
        var artifacts = _game.Get<IArtifactsService>();
        _game.Own(ArtifactIds.CAR_ID);
        // Ticking away exactly the remaining cooldown makes the car ready.
        artifacts.Tick(artifacts.CarCooldownLeft);
        Assert.True(artifacts.TryActivateCar());
        AudioSource engine = SourceOf("sfx/car_sound");
        Assert.Equal((true, 0.5f), (engine.IsPlaying, engine.Volume));

        // Two of the four fading seconds are left, so the volume is 0.5 * 2 / 4 = 0.25 once a step
        // has applied it.
        artifacts.Tick(artifacts.CarActiveLeft - 2);
        _game.Step();
        Assert.Equal(0.25f, engine.Volume, 0.01f);

        artifacts.Tick(3);
        Assert.False(engine.IsPlaying);
    }

    [Fact]
    public void The_music_and_every_other_source_start_at_the_saved_volumes()
    {
        // Both games share this host, which is how the first one's settings reach the second. The
        // first is disposed before the second starts.
        Host host = HeadlessHost.Create();
        using (var earlier = GameDriver.Start(host: host))
        {
            var settings = earlier.Get<ISaveService>().CurrentData.Settings;
            (settings.MasterVolume, settings.SfxVolume, settings.MusicVolume) = (0.5f, 0.5f, 0.25f);
        }

        _game = GameDriver.Start(host: host);
        AudioSource music = SourceOf(_game.Content.Audio.MusicPlaylist[0]);
        // Master 0.5 times music 0.25 gives 0.125.
        Assert.Equal((true, true, 0.125f), (music.IsPlaying, music.Loop, music.Volume));

        // A source added after the start must also get its volume, 0.5 * 0.5, within one step.
        AudioSource latecomer = _game.Tree.Add(new Node("Panel")).Attach(new AudioSource());
        _game.Step();
        Assert.Equal(0.25f, latecomer.Volume);
    }

    /// <summary>Starts the game with these entries for its bank, or else with the shipped one.</summary>
    private void Start(params AudioBank.Entry[] entries)
    {
        GameContent content = GameContent.Load();
        _game = GameDriver.Start(content: entries.Length == 0 ? content : content with { Audio = new AudioBank { Clips = entries } });
        // Subscribed after the start, so sounds made while starting are not recorded.
        _game.App.Mixer.Played += _played.Add;
    }

    /// <summary>
    /// Gives the file names without folders, so that sfx/hit compares equal to the key hit.
    /// </summary>
    private string[] SoundsOf(Action action)
    {
        _played.Clear();
        action();
        return [.. _played.Select(sound => Path.GetFileName(sound.Clip.Name))];
    }

    /// <summary>
    /// Throws unless exactly one source holds the clip.
    /// </summary>
    private AudioSource SourceOf(string clip) => _game.Tree.FindAll<AudioSource>().Single(source => source.Clip?.Name == clip);
}
