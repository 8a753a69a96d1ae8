namespace Hollowspire.Engine.Audio;

/// <summary>An output without a device: sound advances only as it is asked for.</summary>
public sealed class AudioRecorder : IAudioOutput
{
    private const int BlockLength = 480;

    private Mixer? _mixer;

    public void Start(Mixer mixer) => _mixer = mixer;

    /// <summary>Waits until the clips are decoded, then returns the next left and right pairs.</summary>
    public Vector2[] Record(float seconds)
    {
        Mixer mixer = _mixer ?? throw new InvalidOperationException("The recorder is not connected to a mixer.");
        Task.WaitAny(mixer.LoadClips());
        var frames = new Vector2[Calc.RoundToInt(seconds * Mixer.SampleRate)];
        for (int start = 0; start < frames.Length; start += BlockLength)
            mixer.Mix(frames.AsSpan(start, Math.Min(BlockLength, frames.Length - start)));
        return frames;
    }
}
