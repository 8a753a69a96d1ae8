namespace Hollowspire.Engine.Audio;

/// <summary>Turns the signal down at once when it would clip, and lets it swell back slowly.</summary>
internal sealed class Limiter
{
    public const float Ceiling = 0.95f;

    private const float ReleaseSeconds = 0.2f;
    private const float ReleasePerFrame = 1 / (ReleaseSeconds * Mixer.SampleRate);

    private float _gain = 1;

    public void Apply(Span<Vector2> block)
    {
        foreach (ref Vector2 frame in block)
        {
            float peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            _gain += (1 - _gain) * ReleasePerFrame;
            if (peak * _gain > Ceiling)
                _gain = Ceiling / peak;
            frame *= _gain;
        }
    }
}
