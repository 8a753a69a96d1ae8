namespace Hollowspire.Engine.Audio;

/// <summary>One playing of a clip. It follows the volume and pitch of its source, and waits in silence while the clip is decoded.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, float volume, float pitch, bool loop)
{
    private const float MinPitch = 0.01f;

    private Task<Waveform>? _waveform;
    private double _position;
    private float? _lastGain;
    private bool _stopped;

    public AudioClip Clip => clip;

    public bool Loop => loop;

    public float Gain => _stopped ? 0 : source.Volume * volume;

    public float Pitch => MathF.Max(source.Pitch * pitch, MinPitch);

    public bool IsPlaying => !_stopped;

    public bool IsLoaded => Waveform != null;

    /// <summary>Whether the mixer is done with it: a stopped voice still fades out over one block.</summary>
    public bool HasEnded => _stopped && _lastGain is null or 0;

    /// <summary>Why the clip could not be decoded.</summary>
    public Exception? Failure => _waveform?.Exception?.InnerException;

    private Waveform? Waveform => _waveform is { IsCompletedSuccessfully: true } ? _waveform.Result : null;

    public Task Load() => _waveform ??= clip.Load();

    public void Stop() => _stopped = true;

    /// <summary>Adds the next stretch to a block. The gain glides across the block, since a step would be heard as a tick.</summary>
    public void MixInto(Span<Vector2> block)
    {
        if (Waveform is not { } waveform)
            return;

        float target = Gain;
        float gain = _lastGain ?? target;
        float glide = (target - gain) / block.Length;
        double step = StepThrough(waveform);
        foreach (ref Vector2 frame in block)
        {
            frame += waveform.At(_position, loop) * gain;
            gain += glide;
            _position += step;
        }

        _lastGain = target;
        if (loop)
            _position %= waveform.Length;
        else if (_position >= waveform.Length)
            Stop();
    }

    /// <summary>Fills in the left channel's latest samples, as they were heard.</summary>
    public void ReadLatest(Span<float> samples)
    {
        if (Waveform is not { } waveform)
            return;

        double step = StepThrough(waveform);
        double start = _position - step * samples.Length;
        for (int i = 0; i < samples.Length; i++)
            samples[i] = waveform.At(start + step * i, loop).X * Gain;
    }

    private double StepThrough(Waveform waveform) => (double)Pitch * waveform.SampleRate / Mixer.SampleRate;
}
