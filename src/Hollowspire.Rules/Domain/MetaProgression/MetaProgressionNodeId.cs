/*
 * Gives the strings that tie a catalog node to its saved level and to the service's effect
 * getters. A save stores the strings themselves, so changing one makes RestoreState drop the level
 * saved under the old text, without returning its points. Renaming a constant leaves saves intact.
 */
namespace Hollowspire.Domain.MetaProgression;

/// <summary>The ids of the meta-point tree's nodes, as saves hold them.</summary>
public static class MetaProgressionNodeId
{
    public const string R1_CupsMoreOften = "meta_r1_cups_more_often";
    public const string R3_MetaPointsMul = "meta_r3_meta_points_mul";
    public const string A1_MegaCrit = "meta_a1_mega_crit";
    public const string A2_GirlsPassiveVyreBonus = "meta_a2_girls_passive_vyre_bonus";
    public const string B1_BossDamageBonus = "meta_b1_boss_damage_bonus";
    public const string B2_StartWithCrits = "meta_b2_start_with_crits";
    public const string C1_StartWithQuests = "meta_c1_start_with_quests";
    public const string C2_StartWithMonsters = "meta_c2_start_with_monsters";
    public const string A3_CupEffectLonger = "meta_a3_cup_effect_longer";
    public const string A4_StartingVyreBonus = "meta_a4_starting_vyre_bonus";
    public const string B3_QuestsMoreOften = "meta_b3_quests_more_often";
    public const string B4_StartWithTotems = "meta_b4_start_with_totems";
    public const string C3_StartWithPistol = "meta_c3_start_with_pistol";
    public const string C4_StartWithChest = "meta_c4_start_with_chest";
    public const string A6_ArtifactsCheaper = "meta_a6_artifacts_cheaper";
    public const string B5_GirlsCheaper = "meta_b5_girls_cheaper";
    public const string C5_UselessUpgrade = "meta_c5_useless_upgrade";

    // These have no node in the catalog, so their level is always 0.
    public const string R2_VyreMasteryCap = "meta_r2_vyre_mastery_cap";
    /// <summary>
    /// IsCupMiniGameUnlocked tests this level, so it answers false.
    /// </summary>
    public const string A5_CupMiniGame = "meta_a5_cup_mini_game";
    public const string B6_QuestsVyreBonus = "meta_b6_quests_vyre_bonus";
    /// <summary>
    /// GetPistolRedBarMultiplier falls back to 1 here, because a multiplier of 0 would cancel what
    /// it is applied to.
    /// </summary>
    public const string C6_PistolRedBar = "meta_c6_pistol_red_bar";
    /// <summary>
    /// GetStartingCatLevel reads its value as 0.
    /// </summary>
    public const string C7_StartWithCat = "meta_c7_start_with_cat";
}
