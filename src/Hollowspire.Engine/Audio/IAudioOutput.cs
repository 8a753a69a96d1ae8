namespace Hollowspire.Engine.Audio;

/// <summary>Where the mixed sound goes.</summary>
public interface IAudioOutput
{
    /// <summary>From now on the output calls <see cref="Mixer.Mix"/> whenever it needs more sound.</summary>
    void Start(Mixer mixer);
}
