/*
 * Gives code fixed names for the id strings under which UpgradeCatalog.Get looks up artifacts.
 * Each string has to equal the Id of its catalog entry, so the two must change together.
 */
namespace Hollowspire.Domain.Artifacts;

/// <summary>The catalog ids of the upgrades that switch the artifacts on.</summary>
public static class ArtifactIds
{
    public const string CRITS_ID = "art_crits";
    public const string MULTICAST_ID = "art_multicast";
    /// <summary>
    /// The string is what counts in a lookup, and it can differ from the constant's name, as here
    /// or in art_a4_dice for DICE_ID.
    /// </summary>
    public const string CAT_ID = "art_placeholder";
    public const string COMPOSITE_ID = "art_a10_composite";
    public const string GOLDRAIN_ID = "art_a3_goldrain";
    public const string DICE_ID = "art_a4_dice";
    public const string OFFLINE_ID = "art_a9_offline";
    public const string TOTEMS_ID = "art_totems";
    public const string TEACUP_ID = "art_teacup";
    public const string COIN_ID = "art_coin";
    public const string PISTOL_ID = "art_pistol";
    public const string CAR_ID = "art_car";
    public const string FRENZY_ID = "art_a2_frenzy";
    public const string PHONE_ID = "art_phone";
    public const string CASE_ID = "art_case";
    public const string CARDS_ID = "art_cards21";
    public const string MONSTERS_ID = "art_monsters";
    public const string BATTLES_ID = "art_battles";
    public const string RHYTHM_ID = "art_rhythm";
}
