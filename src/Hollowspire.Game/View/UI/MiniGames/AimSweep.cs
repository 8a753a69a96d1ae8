namespace Hollowspire.View.UI.MiniGames;

/// <summary>The crosshair's run to and fro along the aiming line. Places are fractions of the line's length.</summary>
/// <param name="target">Where the target stands.</param>
/// <param name="timeAcceleration">By how much of its first speed the crosshair gains every second.</param>
internal sealed class AimSweep(float target, float timeAcceleration)
{
    /// <summary>Line lengths a second, in the middle of the line.</summary>
    private const float BaseSpeed = 0.5f;

    /// <summary>How much faster the crosshair is at the line's ends.</summary>
    private const float AccelerationFactor = 1.6f;

    private const float MaxSpeedMultiplier = 4;
    private const float HitTolerance = 0.07f;

    private float _elapsed;
    private int _direction = 1;

    public float Target => target;

    public float Position { get; private set; }

    public bool IsOnTarget => MathF.Abs(Position - target) <= HitTolerance;

    public void Advance(float seconds)
    {
        _elapsed += seconds;
        float timeFactor = Math.Clamp(1 + timeAcceleration * _elapsed, 1, MaxSpeedMultiplier);
        float edgeFactor = Calc.Lerp(1, AccelerationFactor, MathF.Abs(Position - 0.5f) * 2);
        Position = Calc.Clamp01(Position + seconds * timeFactor * edgeFactor * BaseSpeed * _direction);
        _direction = Position switch { >= 1 => -1, <= 0 => 1, _ => _direction };
    }
}
