using Hollowspire.Engine.Scenes;

namespace Hollowspire.Engine.Audio;

/// <summary>Plays one clip of its own and any number of one-shots. Its volume and pitch apply to all, even while they sound.</summary>
public sealed class AudioSource : Component
{
    private Voice? _voice;
    private SpectrumAnalyser? _analyser;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>The speed of playback: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>Whether <see cref="Clip"/> is playing; one-shots do not count.</summary>
    public bool IsPlaying => _voice is { IsPlaying: true };

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        Stop();
        _voice = Start(Clip, volume: 1, pitch: 1, Loop);
    }

    public void Stop()
    {
        _voice?.Stop();
        _voice = null;
    }

    /// <summary>Plays a clip, if there is one, over whatever else is sounding. It rings out even if the source is destroyed.</summary>
    public void PlayOneShot(AudioClip? clip, float volume = 1, float pitch = 1) => Start(clip, volume, pitch, loop: false);

    /// <summary>Fills the bins, a power of two of them, with the clip's strength from 0 Hz to half the sample rate.</summary>
    public void ReadSpectrum(Span<float> bins)
    {
        bins.Clear();
        if (_voice is not { IsPlaying: true, IsLoaded: true })
            return;

        if (_analyser?.BinCount != bins.Length)
            _analyser = new SpectrumAnalyser(bins.Length);
        _analyser.Analyse(_voice, bins);
    }

    protected override void OnDestroy() => Stop();

    private Voice? Start(AudioClip? clip, float volume, float pitch, bool loop)
    {
        if (clip == null)
            return null;

        var voice = new Voice(this, clip, volume, pitch, loop);
        Tree.System<Mixer>().Start(voice);
        return voice;
    }
}
