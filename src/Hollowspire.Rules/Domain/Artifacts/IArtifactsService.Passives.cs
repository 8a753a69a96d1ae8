namespace Hollowspire.Domain.Artifacts;

public partial interface IArtifactsService
{
    bool IsOfflineBoostOwned { get; }

    /// <summary>Carries the multiplier queued for the next boss.</summary>
    event Action<double>? DiceRolled;

    /// <summary>10 on the rare roll that brings the rain; otherwise 1.</summary>
    double RollGoldRainMultiplier();

    double GetDiceBossMultiplier();

    void ConsumeDiceBossMultiplier();

    /// <summary>With the composite artifact, 1% more for every other artifact owned.</summary>
    double GetCompositeArtifactMultiplier();

    /// <summary>The cat's factor on the companions' output.</summary>
    double GetGirlsPowerMultiplier();
}
