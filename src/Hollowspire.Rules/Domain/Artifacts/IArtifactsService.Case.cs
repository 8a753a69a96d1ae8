namespace Hollowspire.Domain.Artifacts;

public partial interface IArtifactsService
{
    bool CaseReady { get; }

    float CaseCooldownLeft { get; }

    /// <summary>The longer of the two buffs.</summary>
    float CaseBuffLeft { get; }

    float CaseDebuffLeft { get; }

    /// <summary>Carries the outcome and its text.</summary>
    event Action<CaseOutcome, string>? CaseOpened;

    /// <summary>Raised when the last of the running effects runs out.</summary>
    event Action? CaseEffectEnded;

    /// <summary>Rolls an outcome and applies it at once. Starting the cooldown is left to the caller.</summary>
    CaseRollResult TryOpenCase();

    void StartCaseCooldown();

    void DebugForceCaseOutcome(CaseOutcome outcome);
}
