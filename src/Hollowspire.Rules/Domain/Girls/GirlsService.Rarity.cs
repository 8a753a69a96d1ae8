/*
 * Grants rarity levels and performs Doblests. Both check first, then change the record, save it
 * and raise their events, so listeners find the new state stored. A Doblest needs full tiers and a
 * high enough floor in this run, and uses up neither.
 */
using static Hollowspire.Domain.Girls.GirlRarityCurve;

namespace Hollowspire.Domain.Girls;

// What outlasts a run: the rarity tiers and the Doblests.
public sealed partial class GirlsService
{
    public event Action<int, int>? GirlDoblestPerformed;

    public event Action<int, int>? GirlRarityGranted;

    public event Action<int, int>? GirlRarityBonusGranted;

    /// <summary>
    /// Without a provider the cap is 0, which rules out every Doblest.
    /// </summary>
    public int DoblestCap => _doblestCap?.Invoke() ?? 0;

    public bool CanDoblest(int slot) =>
        CurrentRunMaxFloor >= DoblestRequiresFloor && this.StateOf(slot) is { AllRaritiesMaxed: true } girl && girl.Doblest < DoblestCap;

    public bool TryDoblest(int slot)
    {
        if (!CanDoblest(slot))
            return false;

        GirlState girl = _states[slot - 1];
        girl.Level = 0;
        girl.Doblest++;
        SaveToPrefs();
        GirlDoblestPerformed?.Invoke(slot, girl.Doblest);
        return true;
    }

    public bool GrantRarity(int slot, int tier, int amount)
    {
        if (this.StateOf(slot) is not { } girl || amount <= 0 || !IsTier(tier) || girl.GetRarity(tier) >= LevelsPerTier)
            return false;

        // Min keeps the sum from overflowing, and SetRarity cuts it at the top: 7 plus 5 gives 10.
        girl.SetRarity(tier, girl.GetRarity(tier) + Math.Min(amount, LevelsPerTier));
        SaveToPrefs();
        GirlRarityGranted?.Invoke(slot, tier);
        if (tier == 1)
            GirlRarityBonusGranted?.Invoke(slot, girl.RarityT1);
        return true;
    }

    public bool GrantRarityBonus(int slot, int amount) => GrantRarity(slot, tier: 1, amount);
}
