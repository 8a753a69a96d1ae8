/*
 * Names sounds as compile-time strings to hand to IAudioService.Play, so a mistyped name fails to
 * compile instead of becoming a key that the bank does not hold. There is no state or logic here:
 * a value matters only by matching the bank's key exactly, so the two have to change together.
 * Being constants, the values are copied into the assemblies that use them, and those need a
 * rebuild after a change.
 */
namespace Hollowspire.Services.Audio;

/// <summary>The keys under which the audio bank holds its sounds.</summary>
public static class SfxKeys
{
    public const string Hit = "hit";
    public const string Crit = "crit";
    public const string ClimbStep = "climb_step";
    public const string StairCleared = "stair_cleared";
    public const string CoinGain = "coin_gain";

    /// <summary>
    /// The first three values here are not the snake-case form of their names, as the other values
    /// in the class are: BossWin is "boss_won", while BattleWin is "battle_win". A key derived from
    /// the constant's name would therefore miss these sounds.
    /// </summary>
    public const string BossStart = "boss_started";
    public const string BossWin = "boss_won";
    public const string BossFail = "boss_failed";
    public const string BossTimerWarning = "boss_timer_warning";

    public const string Rebirth = "rebirth";
    public const string TearsEarned = "tears_earned";
    public const string RuzuvudPerk = "ruzuvud_perk";
    public const string RuzuvudArtifact = "ruzuvud_artifact";
    public const string Achievement = "achievement";

    public const string UiClick = "ui_click";
    public const string UiHover = "ui_hover";
    public const string UiTab = "ui_tab";
    public const string UiPanelOpen = "ui_panel_open";
    public const string UiPanelClose = "ui_panel_close";
    public const string UiPurchase = "ui_purchase";
    /// <summary>
    /// The "ui_" prefix does not mark the whole group: this key and several below lack it, so a
    /// filter by prefix would pass them over.
    /// </summary>
    public const string ArtifactBuy = "artifact_buy";
    public const string UiMaxed = "ui_maxed";
    public const string UiError = "ui_error";
    public const string UnableToBuy = "unable_to_buy";
    public const string GirlBuy = "girl_buy";
    public const string Dialog = "dialog";
    public const string Multicast = "multicast";

    public const string DispatchOffer = "dispatch_offer";
    public const string DispatchLaunch = "dispatch_launch";
    public const string DispatchWin = "dispatch_win";
    public const string DispatchLose = "dispatch_lose";
    public const string DispatchClaim = "dispatch_claim";

    public const string BuffStart = "buff_start";
    public const string DebuffStart = "debuff_start";
    public const string EffectEnd = "effect_end";
    /// <summary>
    /// Minigames, dispatches and battles have separate win and lose keys, so changing one outcome's
    /// sound leaves the others alone.
    /// </summary>
    public const string MinigameWin = "minigame_win";
    public const string MinigameLose = "minigame_lose";
    public const string FrenzyStart = "frenzy_start";
    public const string FrenzyEnd = "frenzy_end";
    public const string CarAutoclick = "car_autoclick";
    public const string CarSound = "car_sound";
    public const string DiceRoll = "dice_roll";
    public const string RhythmHit = "rhythm_hit";
    public const string RhythmMiss = "rhythm_miss";
    public const string PistolArm = "pistol_arm";
    public const string PistolHit = "pistol_hit";
    public const string PistolMiss = "pistol_miss";
    public const string TotemActivate = "totem_activate";

    public const string MonsterSpawn = "monster_spawn";
    public const string MonsterHit = "monster_hit";
    public const string MonsterDefeated = "monster_defeated";
    public const string MonsterEscaped = "monster_escaped";
    public const string BattleSpawn = "battle_spawn";
    public const string BattleStart = "battle_start";
    public const string BattleWin = "battle_win";
    public const string BattleLose = "battle_lose";
    public const string CardsDeal = "cards_deal";
}
