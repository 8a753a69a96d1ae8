namespace Hollowspire.Domain.Artifacts;

public partial interface IArtifactsService
{
    bool TotemsOwned { get; }

    /// <summary>-1 while no totem is active.</summary>
    int ActiveTotemIndex { get; }

    float TotemSwapCooldownLeft { get; }

    float TotemSwapCooldownDuration { get; }

    int TotemCount { get; }

    /// <summary>Carries the new active index.</summary>
    event Action<int>? TotemActivated;

    /// <summary>Chooses a totem, or none with -1, and starts the swap cooldown.</summary>
    bool TryActivateTotem(int idx);

    /// <summary>The English name; empty for an index that has no totem.</summary>
    string GetTotemDisplayName(int idx);

    /// <summary>The English effect text; empty for an index that has no totem.</summary>
    string GetTotemEffectDescription(int idx);

    void DebugResetTotemSwapCooldown();

    void DebugClearActiveTotem();
}
