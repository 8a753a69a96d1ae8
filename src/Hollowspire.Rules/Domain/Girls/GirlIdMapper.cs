namespace Hollowspire.Domain.Girls;

public static class GirlIdMapper
{
    /// <summary>The slot of a companion's id, or of the upgrade that she once was; 0 for any other id.</summary>
    /// <remarks>From the mage to the oracle, the number in an id is one above the slot.</remarks>
    public static int IdToSlot(string? id) => id switch
    {
        "dps_basic" or "girl_1_apprentice" or "girl_01_apprentice" or "girl_1_hikhidna" => 1,
        "dps_focus" or "girl_2_maid" or "girl_02_maid" or "girl_2_kikimora" => 2,
        "dps_echo" or "girl_3_cleric" or "girl_03_cleric" or "girl_3_bagira" => 3,
        "dps_flow" or "girl_5_mage" or "girl_05_mage" or "girl_5_selena" => 4,
        "dps_glow" or "girl_6_witch" or "girl_06_witch" => 5,
        "dps_summit" or "girl_7_inventor" or "girl_07_inventor" => 6,
        "girl_8_spy" or "girl_08_spy" => 7,
        "girl_9_timekeeper" or "girl_09_timekeeper" => 8,
        "girl_10_oracle" => 9,
        "girl_10_placeholder_a" => 10,
        "girl_11_placeholder_b" => 11,
        "girl_12_placeholder_c" => 12,
        "girl_13_morrigan" => 13,
        _ => 0,
    };
}
