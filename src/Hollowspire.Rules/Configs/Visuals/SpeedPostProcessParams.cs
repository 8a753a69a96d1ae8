namespace Hollowspire.Configs.Visuals;

/// <summary>How strongly the picture and the camera answer the climbing speed. The maxima apply at full weight.</summary>
public sealed record SpeedPostProcessParams
{
    public string? BaseVolumeProfile { get; init; }

    public float VolumePriority { get; init => field = Math.Max(value, 0); } = 120;

    /// <summary>About how many seconds the weight takes to follow the speed.</summary>
    public float SpeedSmoothTime { get; init => field = Math.Max(value, 0.01f); } = 0.35f;

    public Curve SpeedToEffectWeight { get; init; } = Curve.Linear((0, 0), (1, 1));

    public float MaxTemperature { get; init => field = Math.Clamp(value, -100, 100); } = -50;

    public float MaxChromaticAberration { get; init => field = Calc.Clamp01(value); } = 1;

    public float MaxLensDistortionIntensity { get; init => field = Math.Clamp(value, -1, 1); } = -0.25f;

    public bool MoveCamera { get; init; } = true;

    public Vector3 MaxSpeedCameraPosition { get; init; } = new(0.84f, -1.87f, -14.96f);

    public float EvaluateWeight(float speed01) => Calc.Clamp01(SpeedToEffectWeight.Evaluate(Calc.Clamp01(speed01)));
}
