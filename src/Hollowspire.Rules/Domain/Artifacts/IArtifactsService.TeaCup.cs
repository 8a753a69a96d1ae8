namespace Hollowspire.Domain.Artifacts;

public partial interface IArtifactsService
{
    /// <summary>Whether a cup is up, waiting to be clicked.</summary>
    bool TeaCupAvailable { get; }

    float TeaCupClickWindowLeft { get; }

    float TeaCupBuffLeft { get; }

    /// <summary>Always 0: no cup is a bad one.</summary>
    float TeaCupDebuffLeft { get; }

    event Action? TeaCupSpawned;

    event Action? TeaCupClaimed;

    event Action? TeaCupExpired;

    event Action? TeaCupBuffEnded;

    event Action<TeaCupOutcome>? TeaCupEffectStarted;

    event Action<TeaCupOutcome>? TeaCupEffectEnded;

    void ClaimTeaCup();

    void DebugForceSpawnTeaCup();
}
