namespace Hollowspire.Services.Audio;

/// <summary>Plays sounds by key and holds the three volumes, each from 0 to 1.</summary>
public interface IAudioService
{
    /// <summary>Plays the sound of one of the <see cref="SfxKeys"/> once.</summary>
    void Play(string key);

    void SetMasterVolume(float volume);

    void SetSfxVolume(float volume);

    void SetMusicVolume(float volume);
}
