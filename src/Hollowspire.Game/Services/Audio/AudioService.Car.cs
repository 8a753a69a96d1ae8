/*
 * Runs the engine loop on a source of its own: StartCar sets clip and volume, FadeCar lowers the
 * volume in each update, and StopCar ends it.
 */
using Hollowspire.Domain.Artifacts;
using Hollowspire.Engine.Audio;

namespace Hollowspire.Services.Audio;

// The car's engine, which loops while it drives and dies away towards the end.
public sealed partial class AudioService
{
    /// <summary>
    /// ApplyVolumes passes this source over, or it would overwrite the fade.
    /// </summary>
    private readonly AudioSource _carSource = new() { Loop = true };
    private IArtifactsService? _artifacts;
    private float _carBaseVolume = 1;

    internal float CarFadeSeconds { get; init; } = 4;

    private void StartCar()
    {
        if (Bank.Get(SfxKeys.CarSound) is not { } entry || AudioClip.Find(entry.Clip) is not { } clip)
            return;

        _carBaseVolume = entry.Volume;
        _carSource.Clip = clip;
        _carSource.Volume = SfxLevel * _carBaseVolume;
        _carSource.Play();
    }

    private void FadeCar()
    {
        if (!_carSource.IsPlaying || _artifacts is null)
            return;

        // With 4 seconds of fade, 6 left gives 1 and 1 left gives 0.25. A fade of zero or less
        // keeps full volume and avoids the division.
        float fade = CarFadeSeconds > 0 ? Calc.Clamp01(_artifacts.CarActiveLeft / CarFadeSeconds) : 1;
        _carSource.Volume = fade * SfxLevel * _carBaseVolume;
    }

    private void StopCar()
    {
        _carSource.Stop();
        _carSource.Clip = null;
    }
}
