using static Hollowspire.Domain.Girls.GirlRarityCurve;

namespace Hollowspire.Domain.Girls;

/// <summary>One companion's record. Being hired and her level last for a run; her rarity and Doblests are permanent.</summary>
public sealed class GirlState(int slot)
{
    private readonly int[] _tiers = new int[MaxTiers];

    public int Slot { get; } = slot;

    public bool Hired { get; set; }

    public int Level { get; set; }

    public int RarityT1 => GetRarity(1);

    public int RarityT2 => GetRarity(2);

    public int RarityT3 => GetRarity(3);

    public int RarityT4 => GetRarity(4);

    public int RarityT5 => GetRarity(5);

    /// <summary>How many Doblests she has performed.</summary>
    public int Doblest { get; set; }

    /// <summary>Always 0: an old save's bonus is spread over the tiers when it is loaded.</summary>
    public int RarityBonus => 0;

    /// <summary>The highest tier with a level; 0 when there is none.</summary>
    public int HighestTierWithLevels => _tiers.AsSpan().LastIndexOfAnyExcept(0) + 1;

    public int LevelCap => int.MaxValue;

    /// <summary>Always false: levels have no cap.</summary>
    public bool IsAtMaxLevel => false;

    public int TotalRarityLevels => RarityT1 + RarityT2 + RarityT3 + RarityT4 + RarityT5;

    public bool AllRaritiesMaxed => TotalRarityLevels == MaxRarityLevels;

    public int TotalLevel => Level;

    /// <summary>The band of ten levels that she is in: level 25 is band 3.</summary>
    public int Rarity => Level <= 0 ? 0 : (Level - 1) / LevelsPerRarity + 1;

    /// <summary>Her level within that band: level 25 is its fifth.</summary>
    public int LevelInRarity => Level <= 0 ? 0 : (Level - 1) % LevelsPerRarity + 1;

    public int GetRarity(int tier) => IsTier(tier) ? _tiers[tier - 1] : 0;

    public void SetRarity(int tier, int value)
    {
        if (IsTier(tier))
            _tiers[tier - 1] = Math.Clamp(value, 0, LevelsPerTier);
    }
}
