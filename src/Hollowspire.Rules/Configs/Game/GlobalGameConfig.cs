/*
 * Holds the settings that apply to the whole game, together with the demo's own settings. The
 * numeric setters raise anything below 1 to 1, so a reader never meets a zero or negative version,
 * interval or boss spacing. IsActiveVerticalSlice gates the passive-DPS and stair-requirement
 * queries, while the getters further down hand on demo values in either mode.
 */
using Hollowspire.Configs.VerticalSlice;
using Hollowspire.Core.Math;

namespace Hollowspire.Configs.Game;

/// <summary>The game-wide switches, and the way to the demo's settings.</summary>
public sealed record GlobalGameConfig
{
    private const string FirstVersion = "0.1.0";
    private const string DefaultCharacter = "default";

    public int SaveVersion { get; init => field = Math.Max(value, 1); } = 1;

    public string GameVersion { get; init => field = ConfigValues.OrDefault(value, FirstVersion); } = FirstVersion;

    /// <summary>
    /// The floor of 1 keeps the spacing usable as a divisor: a configured 0 or -5 is stored as 1.
    /// </summary>
    public int BossEveryNStairs { get; init => field = Math.Max(value, 1); } = 15;

    public float AutoSaveIntervalSeconds { get; init => field = Math.Max(value, 1); } = 15;

    public GameplayMode GameplayMode { get; init; } = GameplayMode.Default;

    public bool EnableDpsSystem { get; init; }

    public bool EnablePremiumCurrency { get; init; }

    public VerticalSliceConfig VerticalSliceConfig { get; init; } = new();

    public BossOnLoadBehavior BossOnLoadBehavior { get; init; } = BossOnLoadBehavior.RestartFromBossStart;

    public string DefaultCharacterId { get; init => field = ConfigValues.OrDefault(value, DefaultCharacter); } = DefaultCharacter;

    /// <summary>Whether the game is in demo mode.</summary>
    public bool IsActiveVerticalSlice => GameplayMode == GameplayMode.ActiveVerticalSlice;

    /// <summary>
    /// False outside the demo, whatever the demo's settings say. EnableDpsSystem plays no part in
    /// the answer.
    /// </summary>
    public bool ShouldDisablePassiveDps() => IsActiveVerticalSlice && VerticalSliceConfig.DisablePassiveDps;

    /// <summary>The hand-set requirement of a stair, which only the demo has.</summary>
    public bool TryGetVerticalSliceRequirement(int stairIndex, out BigNumber requirement)
    {
        // Assigned first because && skips the inner call outside the demo, and the out parameter
        // needs a value on that path too.
        requirement = BigNumber.Zero;
        return IsActiveVerticalSlice && VerticalSliceConfig.TryGetRequirement(stairIndex, out requirement);
    }

    /// <summary>
    /// No mode check is made here or in the getters below, so a caller in the default mode receives
    /// the demo's numbers as well.
    /// </summary>
    public int GetSecondGirlMulticastBonus() => VerticalSliceConfig.SecondGirlMulticastBonus;

    public float GetBaseCritDamageMultiplier() => VerticalSliceConfig.BaseCritDamageMultiplier;

    public float GetThirdGirlCritDamageBonus() => VerticalSliceConfig.ThirdGirlCritDamageBonus;

    public float GetForceWitchDeathAfterSeconds() => VerticalSliceConfig.ForceWitchDeathAfterSeconds;

    public int GetForceWitchDeathAtStair() => VerticalSliceConfig.ForceWitchDeathAtStair;

    public int GetDemoVictoryBossStair() => VerticalSliceConfig.DemoVictoryBossStair;
}
