using Hollowspire.Engine.Audio;

namespace Hollowspire.View.Effects.TikTokFx;

/// <summary>Hears the kicks in whatever music plays loudest, and gives a pulse that jumps to 1 at each and falls away.</summary>
public sealed class BeatDriver : Component
{
    private const int SpectrumSize = 256;
    private const float SearchInterval = 0.5f;

    /// <summary>The first bin of the kick's band, and the bin after its last.</summary>
    internal int LowBin = 1;

    internal int HighBin = 6;

    /// <summary>How far above its running average the band must rise to count as a beat.</summary>
    internal float Sensitivity = 1.4f;

    /// <summary>What the band must exceed in any case, so that silence never beats.</summary>
    internal float MinEnergy = 0.0008f;

    /// <summary>The fewest seconds between two beats.</summary>
    internal float Refractory = 0.12f;

    /// <summary>How fast, per second, the average follows the band.</summary>
    internal float AvgAdapt = 1.6f;

    /// <summary>Seconds for the pulse to fall from 1 to 0.</summary>
    internal float PulseFall = 0.18f;

    private readonly float[] _spectrum = new float[SpectrumSize];
    private AudioSource? _source;
    private float _avg;
    private double _lastBeatTime = double.NegativeInfinity;
    private float _findTimer;

    public static BeatDriver? Instance { get; private set; }

    public float Pulse01 { get; private set; }

    protected override void OnCreate() => Instance = this;

    protected override void Update()
    {
        float deltaTime = Time.UnscaledDelta;
        if (_source is not { IsPlaying: true })
        {
            _findTimer -= deltaTime;
            if (_findTimer <= 0)
            {
                _source = FindMusic();
                _findTimer = SearchInterval;
            }
        }

        Pulse01 = MathF.Max(0, Pulse01 - deltaTime / PulseFall);
        if (_source is not { IsPlaying: true })
            return;

        _source.ReadSpectrum(_spectrum);
        int low = Math.Clamp(LowBin, 0, SpectrumSize - 1);
        int high = HighBin < low + 1 ? low + 1 : Math.Min(HighBin, SpectrumSize);
        float energy = 0;
        for (int bin = low; bin < high; bin++)
            energy += _spectrum[bin];

        _avg = _avg <= 0 ? energy : _avg + (energy - _avg) * Calc.Clamp01(deltaTime * AvgAdapt);
        if (energy > MinEnergy && energy > _avg * Sensitivity && Time.UnscaledNow - _lastBeatTime >= Refractory)
        {
            _lastBeatTime = Time.UnscaledNow;
            Pulse01 = 1;
        }
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    /// <summary>The playing source that scores highest: its volume, and one more for a loop. Of equals, the first found.</summary>
    private AudioSource? FindMusic()
    {
        AudioSource? best = null;
        float bestScore = float.NegativeInfinity;
        foreach (AudioSource source in Tree.FindAll<AudioSource>())
        {
            float score = source.Volume + (source.Loop ? 1 : 0);
            if (source is { IsRunning: true, IsPlaying: true, Clip: not null } && score > bestScore)
                (best, bestScore) = (source, score);
        }

        return best;
    }
}
