namespace Hollowspire.Domain.Artifacts;

public partial interface IArtifactsService
{
    bool PistolReady { get; }

    float PistolCooldownLeft { get; }

    float PistolBuffLeft { get; }

    float PistolDebuffLeft { get; }

    /// <summary>Whether a shot is being aimed.</summary>
    bool PistolArmed { get; }

    event Action? PistolStarted;

    /// <summary>Carries whether the shot hit.</summary>
    event Action<bool>? PistolResolved;

    event Action? PistolEffectEnded;

    bool TryArmPistol();

    void ResolvePistolShot(bool hit);

    /// <summary>Lowers the pistol with no effect, no cooldown and no event.</summary>
    void CancelPistolShot();

    void DebugResetPistolCooldown();
}
