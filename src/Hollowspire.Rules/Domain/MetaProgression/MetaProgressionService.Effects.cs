/*
 * Turns node levels into the named effects that the rest of the game asks for. Each getter reads
 * the current level afresh, so a purchase, refund or load shows at the next call and nothing is
 * cached. Most effects are 0 while unowned; those with another neutral value go through ValueOr,
 * and price cuts go through Discount.
 */
using static Hollowspire.Domain.MetaProgression.MetaProgressionNodeId;

namespace Hollowspire.Domain.MetaProgression;

public sealed partial class MetaProgressionService
{
    public const int VyreMasteryBaseCap = 50;

    /// <summary>
    /// Keeps at least 5% of a price, whatever the catalog says; its highest discount now is 0.15.
    /// </summary>
    private const double MaxDiscount = 0.95;

    public double GetCupSpawnRateBonus() => GetValue(R1_CupsMoreOften);

    /// <summary>
    /// Without a level in the node this is the base cap of 50, not 0.
    /// </summary>
    public int GetVyreMasteryCap() => (int)ValueOr(R2_VyreMasteryCap, VyreMasteryBaseCap);

    public double GetMetaPointsMultiplier() => GetValue(R3_MetaPointsMul);

    public double GetCupMegaCritChance() => GetValue(A1_MegaCrit);

    public double GetGirlsPassiveVyreBonus() => GetValue(A2_GirlsPassiveVyreBonus);

    public double GetBossDamageBonus() => GetValue(B1_BossDamageBonus);

    public double GetCupEffectDurationBonus() => GetValue(A3_CupEffectLonger);

    public double GetStartOfRunVyreBonus() => GetValue(A4_StartingVyreBonus);

    public double GetQuestCooldownReductionSeconds() => GetValue(B3_QuestsMoreOften);

    public double GetArtifactCostDiscount() => Discount(A6_ArtifactsCheaper);

    public double GetGirlsCostDiscount() => Discount(B5_GirlsCheaper);

    public double GetQuestVyreBonus() => GetValue(B6_QuestsVyreBonus);

    public bool IsCupMiniGameUnlocked() => GetLevel(A5_CupMiniGame) > 0;

    public double GetPistolRedBarMultiplier() => ValueOr(C6_PistolRedBar, 1);

    /// <summary>
    /// The catalog keeps values as doubles; the starting levels are whole numbers there, so the
    /// cast loses nothing.
    /// </summary>
    public int GetStartingCritLevel() => (int)GetValue(B2_StartWithCrits);

    public int GetStartingQuestLevel() => (int)GetValue(C1_StartWithQuests);

    public int GetStartingMonsterLevel() => (int)GetValue(C2_StartWithMonsters);

    public int GetStartingTotemLevel() => (int)GetValue(B4_StartWithTotems);

    public int GetStartingPistolLevel() => (int)GetValue(C3_StartWithPistol);

    public int GetStartingChestLevel() => (int)GetValue(C4_StartWithChest);

    public int GetStartingCatLevel() => (int)GetValue(C7_StartWithCat);

    /// <summary>
    /// Tests the level and not the value, so an owned node whose value is 0 would still count.
    /// </summary>
    private double ValueOr(string nodeId, double unowned) => GetLevel(nodeId) > 0 ? GetValue(nodeId) : unowned;

    private double Discount(string nodeId) => Math.Clamp(GetValue(nodeId), 0, MaxDiscount);
}
