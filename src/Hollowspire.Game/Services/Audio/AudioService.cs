using Hollowspire.Configs;
using Hollowspire.Configs.Audio;
using Hollowspire.Core.Bootstrap;
using Hollowspire.Engine.Audio;
using Hollowspire.Services.Save;

namespace Hollowspire.Services.Audio;

/// <summary>Plays the bank's sounds by key and loops the music, and keeps every source in the game at the player's volumes.</summary>
public sealed partial class AudioService : Component, IAudioService
{
    private const string BackgroundMusicNode = "GameMusic";

    private readonly AudioSource _sfxSource = new();
    private readonly AudioSource _musicSource = new() { Loop = true };
    private AudioSource? _backgroundMusicSource;
    private AudioSource? _newestSource;
    private AudioClip? _music;
    private float _masterVolume = 1;
    private float _sfxVolume = 1;
    private float _musicVolume = 0.6f;

    internal bool MusicEnabled { get; init; }

    private AudioBank Bank => Tree.System<GameContent>().Audio;

    private float SfxLevel => _masterVolume * _sfxVolume;

    private float MusicLevel => _masterVolume * _musicVolume;

    /// <summary>The node that gives a scene its sounds and music.</summary>
    public static Node Create() => new("Audio") { Components = [new AudioService { MusicEnabled = true }] };

    public void Play(string key)
    {
        if (Bank.Get(key) is not { } entry || AudioClip.Find(entry.Clip) is not { } clip)
            return;

        bool isMusic = entry.Group == AudioBank.AudioMixerGroupRef.Music;
        if (isMusic && !MusicEnabled)
            return;

        // The pitch is this sound's alone: set on the source, every click would bend the bells that are still ringing.
        float pitch = entry.PitchMin < entry.PitchMax ? Tree.System<IRandom>().Range(entry.PitchMin, entry.PitchMax) : entry.PitchMin;
        (isMusic ? _musicSource : _sfxSource).PlayOneShot(clip, entry.Volume, pitch);
    }

    public void SetMasterVolume(float volume) => SetVolume(ref _masterVolume, volume);

    public void SetSfxVolume(float volume) => SetVolume(ref _sfxVolume, volume);

    public void SetMusicVolume(float volume) => SetVolume(ref _musicVolume, volume);

    protected override void OnCreate()
    {
        Node.Attach(_sfxSource);
        Node.Attach(_musicSource);
        Node.Attach(_carSource);
        _music = MusicEnabled && Bank.MusicPlaylist is [string first, ..] ? AudioClip.Find(first) : null;

        // The settings are applied a moment later, which would let a burst of music through to a player who has turned it off.
        if (GameRoot.Services?.TryGet(out ISaveService? save) == true && save.CurrentData.Settings is { } saved)
            (_masterVolume, _sfxVolume, _musicVolume) = (saved.MasterVolume, saved.SfxVolume, saved.MusicVolume);
    }

    protected override void OnEnable()
    {
        _backgroundMusicSource ??= Tree.Find(BackgroundMusicNode)?.Get<AudioSource>();
        _backgroundMusicSource?.Stop();
        ApplyVolumes();
        KeepMusicPlaying();
        if (GameRoot.Services is not { } services)
            return;

        services.Register<IAudioService>(this);
        Subscribe(services);
    }

    protected override void OnDisable() => Unsubscribe();

    protected override void Update()
    {
        FadeCar();
        KeepMusicPlaying();
        if (Tree.FindAll<AudioSource>() is [.., AudioSource newest] && newest != _newestSource)
        {
            _newestSource = newest;
            ApplyVolumes();
        }
    }

    private void SetVolume(ref float volume, float value)
    {
        volume = Calc.Clamp01(value);
        ApplyVolumes();
    }

    /// <summary>The player's volumes are set on the sources and nowhere else, so that each is heard once.</summary>
    private void ApplyVolumes()
    {
        foreach (AudioSource source in Tree.FindAll<AudioSource>())
        {
            if (source != _carSource)
                source.Volume = source == _musicSource || source == _backgroundMusicSource ? MusicLevel : SfxLevel;
        }
    }

    private void KeepMusicPlaying()
    {
        if (_music is null || _musicSource.IsPlaying)
            return;

        _musicSource.Clip = _music;
        _musicSource.Play();
    }
}
