/*
 * Gathers the game's settings into one record with init-only properties. Load creates a
 * ConfigFolder and reads one JSON file for each property; every read parses the file, merges the
 * demo's changes if there are any, and converts the result. A read that fails throws, so Load
 * returns either a complete record or none. Creating the record directly touches no files and
 * leaves the defaults written in code.
 */
using Hollowspire.Configs.Achievements;
using Hollowspire.Configs.Audio;
using Hollowspire.Configs.Boss;
using Hollowspire.Configs.Characters;
using Hollowspire.Configs.Dispatch;
using Hollowspire.Configs.Game;
using Hollowspire.Configs.Girls;
using Hollowspire.Configs.Input;
using Hollowspire.Configs.Loading;
using Hollowspire.Configs.Prestige;
using Hollowspire.Configs.Stairs;
using Hollowspire.Configs.Upgrades;
using Hollowspire.Configs.Visuals;
using Hollowspire.Engine.Assets;

namespace Hollowspire.Configs;

/// <summary>Every configuration asset of one run of the game.</summary>
public sealed record GameContent
{
    /// <summary>
    /// The subfolder of the configuration folder that holds the demo's changes, so those for
    /// global.json are looked for in demo/global.json.
    /// </summary>
    private const string DemoOverrides = "demo";

    /// <summary>
    /// These initialisers count only for a record made without Load, which assigns each of the
    /// properties. A property added here but not there would keep its default without any error.
    /// </summary>
    public GlobalGameConfig Global { get; init; } = new();
    public StairCurveConfig StairCurve { get; init; } = new();
    public StairTypePool StairTypes { get; init; } = new();
    public CharacterConfig Character { get; init; } = new();
    public UpgradeCatalog Upgrades { get; init; } = new();
    public BossConfig Boss { get; init; } = new();
    public PrestigeConfig Prestige { get; init; } = new();
    public AchievementCatalog Achievements { get; init; } = new();
    public ClickInputConfig Input { get; init; } = new();
    public GirlsCatalog Girls { get; init; } = new();
    public GirlDialogCatalog Dialogs { get; init; } = new();
    public DispatchCatalog Dispatch { get; init; } = new();
    public PhoneQuestionPool PhoneQuestions { get; init; } = new();
    public AudioBank Audio { get; init; } = new();
    public SpeedPostProcessParams SpeedPostProcess { get; init; } = new();
    public GameTheme Theme { get; init; } = new();

    public CommunityLinks Community { get; init; } = new();

    /// <summary>Loads the files of a folder, by default those beside the executable, with the demo's changes if asked.</summary>
    /// <exception cref="ContentException">A file cannot be used.</exception>
    public static GameContent Load(bool demo = false, string? path = null)
    {
        // With a null overrides argument, Read skips the merge. In demo mode a file without a
        // counterpart in the subfolder is used unchanged, and a counterpart needs only the fields
        // that differ: a demo dispatch.json with just MaxActiveMissions set to 1 keeps the
        // missions of the main file.
        var folder = new ConfigFolder(path ?? ConfigFolder.ShippedPath, demo ? DemoOverrides : null);
        // The reads run in the order written, so with several bad files the first one is reported.
        // The main files are required even in demo mode. Where ContentFaults.Of is passed, it
        // checks the converted asset after the merge, so it judges the combined values.
        return new GameContent
        {
            Global = folder.Read<GlobalGameConfig>("global.json"),
            StairCurve = folder.Read<StairCurveConfig>("stair-curve.json", ContentFaults.Of),
            StairTypes = folder.Read<StairTypePool>("stair-types.json"),
            Character = folder.Read<CharacterConfig>("character.json"),
            Upgrades = folder.Read<UpgradeCatalog>("upgrades.json", ContentFaults.Of),
            Boss = folder.Read<BossConfig>("boss.json"),
            Prestige = folder.Read<PrestigeConfig>("prestige.json"),
            Achievements = folder.Read<AchievementCatalog>("achievements.json"),
            Input = folder.Read<ClickInputConfig>("input.json"),
            Girls = folder.Read<GirlsCatalog>("girls.json", ContentFaults.Of),
            Dialogs = folder.Read<GirlDialogCatalog>("dialogs.json"),
            Dispatch = folder.Read<DispatchCatalog>("dispatch.json"),
            PhoneQuestions = folder.Read<PhoneQuestionPool>("phone.json"),
            Audio = folder.Read<AudioBank>("audio-bank.json"),
            SpeedPostProcess = folder.Read<SpeedPostProcessParams>("speed-post-process.json"),
            Theme = folder.Read<GameTheme>("theme.json"),
            Community = folder.Read<CommunityLinks>("community.json"),
        };
    }
}
