namespace Hollowspire.Domain.Girls;

/// <summary>The roster of companions. Slots count from 1; a query about a slot that does not exist answers 0 or null.</summary>
public interface IGirlsService
{
    /// <summary>Carries the slot.</summary>
    event Action<int>? GirlHired;

    /// <summary>Carries the slot and the new level.</summary>
    event Action<int, int>? GirlUpgraded;

    /// <summary>Carries the slot and the new Doblest count.</summary>
    event Action<int, int>? GirlDoblestPerformed;

    /// <summary>Carries the slot and the tier.</summary>
    event Action<int, int>? GirlRarityGranted;

    /// <summary>Carries the slot and the new level of the first tier.</summary>
    event Action<int, int>? GirlRarityBonusGranted;

    event Action? RunStateReset;

    /// <summary>The live records; the index is the slot minus one.</summary>
    IReadOnlyList<GirlState> States { get; }

    int DoblestCap { get; }

    int HiredCount { get; }

    int CurrentRunMaxFloor { get; }

    bool TryHire(int slot);

    bool TryUpgrade(int slot);

    /// <summary>Gives a hired companion a level, even while her slot is closed.</summary>
    bool GrantFreeLevel(int slot);

    IReadOnlyList<int> GetFreeLevelEligibleSlots();

    bool CanDoblest(int slot);

    /// <summary>Trades a companion's levels for a permanent multiplier.</summary>
    bool TryDoblest(int slot);

    /// <summary>Dismisses everyone. Rarity and Doblests stay.</summary>
    void ResetRunState();

    void NotifyFloorReached(int floor);

    /// <summary>The factor of her level, rarity and Doblests; 0 unless she is hired.</summary>
    double GetDpsMultiplier(int slot);

    bool GrantRarity(int slot, int tier, int amount);

    /// <summary>Grants levels of the first tier.</summary>
    bool GrantRarityBonus(int slot, int amount);

    double GetHireCost(int slot);

    double GetUpgradeCost(int slot);

    string? GetDisplayName(int slot);

    string? GetPortrait(int slot);

    /// <summary>The Vyre per second that she adds now.</summary>
    double GetIdleDpsContribution(int slot);

    /// <summary>The Vyre per second that she adds now, or would add once hired.</summary>
    double GetIdleDpsPreview(int slot);

    /// <summary>The Vyre per second that her next level, or her hire, would add.</summary>
    double GetUpgradeDpsGain(int slot);
}
