/*
 * Covers the ordinary life of a save: what a restart brings back, the exact format of the file,
 * tolerant reading of amounts, and the timing of the autosave. Most tests start a SavedClimb on
 * files in memory and either inspect the written text or start a second one from it. The backup
 * file also serves as a sign that a write took place, because it appears when an existing save is
 * replaced.
 */
using Hollowspire.Core.Math;
using Hollowspire.Engine.Logging;
using Hollowspire.Engine.Timing;
using Hollowspire.Rules.Tests.Support;
using Hollowspire.Services.Save;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Hollowspire.Rules.Tests.Services.Save;

[Collection(nameof(SaveLogCollection))]
public sealed class SaveServiceTests
{
    private readonly FaultyFileSystem _files = new();

    [Fact]
    public void A_restart_restores_the_run_and_starts_its_boss_afresh()
    {
        var first = new SavedClimb(_files);
        first.Climb.Earn(1234.5678);
        first.Climb.Upgrades.TryBuy(Climb.Click);
        first.Climb.Run(3);
        first.SaveAtStair(15);

        Climb second = new SavedClimb(_files).Climb;

        Assert.Equal(first.Climb.Vyre, second.Vyre);
        Assert.Equal(first.Climb.Stairs.CurrentVyreProgress, second.Stairs.CurrentVyreProgress);
        Assert.Equal((1, 3), (second.Upgrades.GetLevel(Climb.Click), second.Progress.Stats.TotalStairsCleared));
        // SavedClimb registers no savable for the boss, so the second game shows the full 30
        // seconds and not what the first had left.
        Assert.Equal(30, second.Boss.BossTimeLeft);
    }

    [Fact]
    public void The_file_keeps_its_format()
    {
        var game = new SavedClimb(_files);
        game.Climb.Earn(1500);
        game.Save.SaveNow();

        var file = JObject.Parse(_files[SavedClimb.File]!);

        // The order of the sections is compared too, not just their names.
        Assert.Equal(["Version", "GameVersion", "SavedAtUtc", "Services", "Persistent", "Settings", "Digest"],
            file.Properties().Select(p => p.Name));
        // An amount of 1500 is written as 1.5 × 10³, with one digit before the point.
        Assert.Equal(
            """{"Balances":{"Vyre":{"m":1.5,"e":3}},"Lifetime":{"Vyre":{"m":1.5,"e":3}}}""",
            file["Services"]!["wallet"]!.ToString(Formatting.None));
        Assert.Equal(
            """{"Currencies":{},"UnlockedCharacterIds":[],"Achievements":{},"LootInventory":{},"Lifetime":"""
            + """{"TotalGoldEarned":{"m":0.0,"e":0},"TotalStairsCleared":0,"TotalBossesWon":0,"TotalBossesFailed":0,"TotalRebirths":0}}""",
            file["Persistent"]!.ToString(Formatting.None));
        Assert.Equal(
            """{"MasterVolume":1.0,"SfxVolume":1.0,"MusicVolume":1.0,"VSync":true,"Fullscreen":true,"Language":"en"}""",
            file["Settings"]!.ToString(Formatting.None));
        // Checked in the raw text, because JObject.Parse turns such a string into a date by
        // default and would hide how it was written.
        Assert.Contains("\"SavedAtUtc\": \"2030-01-01T00:00:00Z\"", _files[SavedClimb.File]);
    }

    /// <summary>
    /// A mantissa need not be normalised: 12.5 × 10² is 1250. A null exponent counts as 0, so 3
    /// stays 3, and a missing mantissa gives 0. A number in quotes or a list also gives 0, and no
    /// row may throw, so one odd amount does not cost the player the save.
    /// </summary>
    [Theory]
    [InlineData("""{"m": 12.5, "e": 2}""", 1250)]
    [InlineData("1250", 1250)]
    [InlineData("""{"m": 3, "e": null}""", 3)]
    [InlineData("""{"e": 5}""", 0)]
    [InlineData("null", 0)]
    [InlineData("\"1250\"", 0)]
    [InlineData("[1]", 0)]
    public void Amounts_are_read_leniently(string json, double amount) =>
        Assert.Equal(amount, JsonConvert.DeserializeObject<BigNumber>(json, SaveJson.Settings).ToDouble());

    [Fact]
    public void Entries_that_nobody_claims_survive_unchanged()
    {
        // The time has an offset of two hours, which a parser that recognises dates could rewrite
        // in another form. The null wallet has to pass as absent and not as damage.
        _files[SavedClimb.File] = """{ "Extra": 1, "Services": { "wallet": null, "pets": { "Fed": "2026-01-31T12:00:00+02:00" } } }""";

        new SavedClimb(_files).Save.SaveNow();

        Assert.Contains("\"Fed\": \"2026-01-31T12:00:00+02:00\"", _files[SavedClimb.File]);
        Assert.Null(_files[SavedClimb.Broken]);
    }

    /// <summary>
    /// The digest covers the text as read back, so that no value that the game carries along makes its own save look changed.
    /// </summary>
    [Fact]
    public void A_save_that_the_game_wrote_is_never_taken_for_changed()
    {
        // The values are ones that easily change between reading and writing: a control character,
        // an emoji outside the basic plane, an integer beyond 64 bits, the smallest positive
        // double, negative zero and 1.50 with its trailing zero.
        _files[SavedClimb.File] = """
            { "Services": { "stairs": { "CurrentIndex": 4 }, "pets": {
                "Name": "ё\u0001\"\\ 🐈", "Fed": "2026-01-31T12:00:00+02:00", "Big": 123456789012345678901234567890,
                "Tiny": 5e-324, "Tenth": 0.1, "Minus": -0.0, "Odd": 1E+300, "Nothing": null, "List": [ {}, [], 1.50 ] } } }
            """;
        new SavedClimb(_files).Save.SaveNow();
        string written = _files[SavedClimb.File]!;

        // Recording begins after the first game has written, so an empty log speaks for the second
        // start alone.
        using var log = new LogRecorder();
        var restarted = new SavedClimb(_files);
        restarted.Save.SaveNow();

        Assert.Equal((4, 0), (restarted.Stair, log.Entries.Count));
        // The second save moves the first into the backup, which must match it to the character.
        Assert.Equal(written, _files[SavedClimb.Backup]);
    }

    [Fact]
    public void A_new_save_takes_the_current_language_and_an_old_one_keeps_its_own()
    {
        // This start is needed for its side effect alone: it creates the save with "it". The
        // second start asks for "es" and must still get the stored language.
        _ = new SavedClimb(_files, language: "it");
        Assert.Equal("it", new SavedClimb(_files, language: "es").Save.CurrentData.Settings.Language);
    }

    [Fact]
    public void The_autosave_checks_for_changes_once_an_interval()
    {
        SaveService save = new SavedClimb(_files).Save;
        // Nothing has changed, so this full interval must pass without a write, and the count
        // begins again.
        save.Tick(15);
        save.MarkDirty();
        save.Tick(14);
        // Only 14 of 15 seconds have passed since the last check. No backup means that the save
        // from the start has not been replaced yet.
        Assert.Null(_files[SavedClimb.Backup]);

        save.Tick(1);
        Assert.NotNull(_files[SavedClimb.Backup]);
        Assert.False(save.IsDirty);
    }

    [Fact]
    public void The_autosave_waits_at_least_a_second()
    {
        // Half a second is asked for, but the service must raise it to one. At 0.9 the session is
        // still dirty, though the interval asked for is over, and 0.9 + 0.1 completes the second.
        var save = new SaveService(new FileJsonSaveStorage(SavedClimb.File, _files), 0.5f, new SteppedClock(), () => "en");
        save.LoadOrCreate();
        save.MarkDirty();

        save.Tick(0.9f);
        Assert.True(save.IsDirty);
        save.Tick(0.1f);
        Assert.False(save.IsDirty);
    }
}
