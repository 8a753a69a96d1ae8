using Hollowspire.Engine.Graphics;

namespace Hollowspire.View.Effects.TikTokFx;

/// <summary>
/// A layer of glow, colour fringes, dark corners, saturation and light over the world. Its weight is the largest of the music's
/// pulse, the kicks that other effects fire and a slowly moving sustained level.
/// </summary>
public sealed class BeatPulseVolume : Component
{
    private const float Priority = 100;
    private const float SustainFallPerSecond = 0.6f;
    private const float SustainFollowPerSecond = 3;

    /// <summary>The weight reached at a full beat, and at a full kick.</summary>
    internal float BeatWeight = 0.5f;

    internal float KickWeight = 1;

    /// <summary>Seconds for a full kick to fade.</summary>
    internal float KickFall = 0.35f;

    /// <summary>What the effects reach at full weight.</summary>
    internal float BloomPeak = 7;

    internal float ChromaticPeak = 0.55f;
    internal float VignettePeak = 0.42f;
    internal float SaturationPeak = 22;
    internal float ExposurePeak = 0.28f;

    private PostVolume _volume = null!;
    private float _kickEnv;
    private float _sustain;
    private float _sustainTarget;

    public static BeatPulseVolume? Instance { get; private set; }

    public float Weight => _volume.Weight;

    /// <summary>Flares the layer; a weaker kick than the one that is fading changes nothing.</summary>
    public void Kick(float strength) => _kickEnv = MathF.Max(_kickEnv, Calc.Clamp01(strength));

    /// <summary>Sets the level that the layer drifts to; it sinks again unless it is set anew every frame.</summary>
    public void SetSustain(float level) => _sustainTarget = Calc.Clamp01(level);

    protected override void OnCreate()
    {
        Instance = this;
        _volume = Node.Attach(new PostVolume
        {
            Priority = Priority,
            Weight = 0,
            BloomIntensity = BloomPeak,
            ChromaticAberration = ChromaticPeak,
            VignetteIntensity = VignettePeak,
            Saturation = SaturationPeak,
            Exposure = ExposurePeak,
        });
    }

    protected override void Update()
    {
        float deltaTime = Time.UnscaledDelta;
        _kickEnv = MathF.Max(0, _kickEnv - deltaTime / KickFall);
        _sustainTarget = MathF.Max(0, _sustainTarget - SustainFallPerSecond * deltaTime);
        _sustain = Calc.MoveTowards(_sustain, _sustainTarget, SustainFollowPerSecond * deltaTime);
        float pulse = BeatDriver.Instance?.Pulse01 ?? 0;
        _volume.Weight = Calc.Clamp01(MathF.Max(_sustain, MathF.Max(pulse * BeatWeight, _kickEnv * KickWeight)));
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}
