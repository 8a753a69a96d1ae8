/*
 * Names the nodes of the shard tree by the string ids under which MetaService looks up their
 * levels. The same strings are written to the save and to the stored copy, so a changed value
 * leaves an earlier level under an id that nobody asks for, while renaming a constant has no
 * effect on saved data. Within a sin, M, N and K mark its minors, notables and keystone, as the
 * ids spell out.
 */
namespace Hollowspire.Domain.Meta;

public static partial class MetaCatalog
{
    /// <summary>
    /// P1, P4, P6 and P7 multiply income, P2 adds starting Vyre, P3 triggers a hire on rebirth and
    /// P5 discounts hires.
    /// </summary>
    public const string P1_WITCHS_WHISPER = "p1_witchs_whisper";
    public const string P2_VYRE_VAULT = "p2_vyre_vault";
    public const string P3_MASTER_APPRENTICE = "p3_master_apprentice";
    public const string P4_ECHO_OF_CLICK = "p4_echo_of_click";
    public const string P5_FINANCIER = "p5_financier";
    public const string P6_WITCHS_PATRONAGE = "p6_witchs_patronage";
    public const string P7_VYRE_APOTHEOSIS = "p7_vyre_apotheosis";

    /// <summary>
    /// All three grow linearly: 100 Vyre, one stair or 0.25 of click multiplier per level.
    /// </summary>
    public const string LEG_START_VYRE = "meta_start_vyre";
    public const string LEG_START_STAIR = "meta_start_stair";
    public const string LEG_DPC_MUL = "meta_dpc_mul";

    public const string SLOTH_M1 = "sloth_minor_bedrot";
    public const string SLOTH_M2 = "sloth_minor_unseen_swipe";
    public const string SLOTH_M3 = "sloth_minor_melatonin";
    public const string SLOTH_N1 = "sloth_notable_dopamine";
    public const string SLOTH_N2 = "sloth_notable_ten_fingers";
    public const string SLOTH_K = "sloth_keystone_invisible";

    /// <summary>
    /// M2 buys boss time, while M1, M3 and K feed the income multipliers.
    /// </summary>
    public const string GREED_M1 = "greed_minor_canthal_tilt";
    public const string GREED_M2 = "greed_minor_stagnation";
    public const string GREED_M3 = "greed_minor_mewing";
    public const string GREED_N1 = "greed_notable_chronostasis";
    public const string GREED_N2 = "greed_notable_lions_heart";
    public const string GREED_K = "greed_keystone_sigma_king";

    /// <summary>
    /// N1 unlocks the Devourer skill; M3 and N2 lower what stairs and bosses ask for.
    /// </summary>
    public const string GLUT_M1 = "glut_minor_jawliner";
    public const string GLUT_M2 = "glut_minor_fanum_tax";
    public const string GLUT_M3 = "glut_minor_starvemax";
    public const string GLUT_N1 = "glut_notable_devourer";
    public const string GLUT_N2 = "glut_notable_white_whale";
    public const string GLUT_K = "glut_keystone_amnesic";

    /// <summary>
    /// K replaces the crit chance of M1 and M3 with certainty, at the price of a wipe chance.
    /// </summary>
    public const string WRATH_M1 = "wrath_minor_microfracture";
    public const string WRATH_M2 = "wrath_minor_chains";
    public const string WRATH_M3 = "wrath_minor_ragebait";
    public const string WRATH_N1 = "wrath_notable_resonance";
    public const string WRATH_N2 = "wrath_notable_masochist";
    public const string WRATH_K = "wrath_keystone_shattered";

    /// <summary>
    /// N2 unlocks the Rizz skill; K pays for its income factor by disabling upgrades.
    /// </summary>
    public const string LUST_M1 = "lust_minor_skibidi";
    public const string LUST_M2 = "lust_minor_w_rizz";
    public const string LUST_M3 = "lust_minor_toxic_vyre";
    public const string LUST_N1 = "lust_notable_edging";
    public const string LUST_N2 = "lust_notable_unspoken";
    public const string LUST_K = "lust_keystone_giga_rizz";

    /// <summary>
    /// M1 and M2 work only in passing conditions: no Vyre, and the opening seconds of a boss.
    /// </summary>
    public const string PRIDE_M1 = "pride_minor_alpha_guilt";
    public const string PRIDE_M2 = "pride_minor_punishment";
    public const string PRIDE_M3 = "pride_minor_hardmaxx";
    public const string PRIDE_N1 = "pride_notable_shattered_beta";
    public const string PRIDE_N2 = "pride_notable_unflinching";
    public const string PRIDE_K = "pride_keystone_8_tier";

    /// <summary>
    /// N1 raises income with each upgrade level but takes boss time for the same levels.
    /// </summary>
    public const string ENVY_M1 = "envy_minor_delulu";
    public const string ENVY_M2 = "envy_minor_doomscroll";
    public const string ENVY_M3 = "envy_minor_negative_vyre";
    public const string ENVY_N1 = "envy_notable_gaslighting";
    public const string ENVY_N2 = "envy_notable_y_pill";
    public const string ENVY_K = "envy_keystone_emilia_smile";
}
