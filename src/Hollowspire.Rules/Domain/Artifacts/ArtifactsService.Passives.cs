/*
 * Works out the bonuses that artifacts give without being activated. Each call computes its result
 * afresh from current levels and ownership, so a purchase counts at once and nothing here needs a
 * reset. The crit and gold rain methods also roll, so repeated calls can differ.
 */
using Hollowspire.Configs.Upgrades;
using Hollowspire.Core.Math;
using Hollowspire.Domain.Upgrade;
using static Hollowspire.Domain.Artifacts.ArtifactIds;

namespace Hollowspire.Domain.Artifacts;

public sealed partial class ArtifactsService
{
    private const float CRIT_CHANCE_PER_LEVEL = 0.05f;
    private const float CRIT_MAX_CHANCE = 0.95f;
    private const double CRIT_MULTIPLIER = 3;
    private const int MULTICAST_EXTRA_PER_LEVEL_DIVISOR = 2;
    private const int MULTICAST_MAX_EXTRA = 10;
    private const double CAT_GIRLS_POWER_BASE = 3;
    private const double COMPOSITE_PER_ARTIFACT = 0.01;
    private const float GOLDRAIN_CHANCE = 0.01f;
    private const double GOLDRAIN_MULTIPLIER = 10;

    public bool IsOfflineBoostOwned => Owns(OFFLINE_ID);

    public bool TryRollCrit(BigNumber baseValue, out BigNumber result)
    {
        // Level 4 gives 0.2 before the totem bonus is added; the cap applies to the sum.
        float chance = Math.Min(LevelOf(CRITS_ID) * CRIT_CHANCE_PER_LEVEL + GetTotemCritChanceBonus(), CRIT_MAX_CHANCE);
        // At zero chance the roll is skipped and no random number is asked for.
        bool crit = chance > 0 && _random.Roll(chance);
        result = crit ? baseValue * CRIT_MULTIPLIER : baseValue;
        return crit;
    }

    /// <summary>
    /// The integer division rounds down, so level 1 adds nothing and level 5 adds 2. The totem
    /// bonus falls under the cap of 10 as well.
    /// </summary>
    public int GetMulticastExtraClicks() =>
        Math.Min(LevelOf(MULTICAST_ID) / MULTICAST_EXTRA_PER_LEVEL_DIVISOR + GetTotemMulticastBonus(), MULTICAST_MAX_EXTRA);

    public double GetCompositeArtifactMultiplier()
    {
        if (_catalog is null || !Owns(COMPOSITE_ID))
            return 1;

        int others = 0;
        for (int i = 0; i < _catalog.Upgrades.Count; i++)
        {
            UpgradeConfig upgrade = _catalog.Upgrades[i];
            // The composite artifact does not count itself: with six others owned the result is
            // 1.06.
            if (upgrade is { Kind: UpgradeKind.Artifact, Id: not COMPOSITE_ID } && Owns(upgrade.Id))
                others++;
        }

        return 1 + COMPOSITE_PER_ARTIFACT * others;
    }

    /// <summary>
    /// Grows by powers of the base: 3, 9 and 27 at levels 1, 2 and 3.
    /// </summary>
    public double GetGirlsPowerMultiplier() => Owns(CAT_ID) ? Math.Pow(CAT_GIRLS_POWER_BASE, LevelOf(CAT_ID)) : 1;

    public double RollGoldRainMultiplier() => Owns(GOLDRAIN_ID) && _random.Roll(GOLDRAIN_CHANCE) ? GOLDRAIN_MULTIPLIER : 1;
}
