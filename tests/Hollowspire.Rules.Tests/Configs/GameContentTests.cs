/*
 * Checks how game settings are read from a folder of JSON files: which texts are refused, which
 * values are corrected, how the demo's files are laid over the base ones, and whether the shipped
 * files agree with each other. The constructor copies the shipped files into a folder of the
 * test's own, Write then replaces one of them, and GameContent.Load reads the result. A failure
 * therefore points at the one replaced file, since the others are as shipped. The last test passes
 * no path and so reads the shipped files themselves.
 */
using Hollowspire.Configs;
using Hollowspire.Configs.Loading;
using Hollowspire.Core.Math;
using Hollowspire.Engine.Assets;
using Hollowspire.Engine.Logging;
using Hollowspire.Services.Localization;

namespace Hollowspire.Rules.Tests.Configs;

public sealed class GameContentTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each gets its own uniquely named folder
    /// and cases can't overwrite each other's files.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("hollowspire-config").FullName;

    public GameContentTests()
    {
        // GetFiles looks at the top level only. A demo subfolder is not copied, so a demo load
        // from this folder sees just the demo files that a test writes.
        foreach (string file in Directory.GetFiles(ConfigFolder.ShippedPath))
            File.Copy(file, Path.Combine(_folder, Path.GetFileName(file)));
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// The rows cover a misspelt key, a wrong type, a number too large, a repeated key, an unknown
    /// enum name, an unreadable colour, curve points whose first coordinate falls from 2 to 1, text
    /// that breaks off, a null entry and values out of range. Entries of a list are named by a
    /// zero-based index. Text that breaks off has no field to name, so its line is expected
    /// instead.
    /// </summary>
    [Theory]
    [InlineData("boss.json", """{ "HpMultiplyer": 2 }""", "HpMultiplyer")]
    [InlineData("boss.json", """{ "HpMultiplier": "two" }""", "HpMultiplier")]
    [InlineData("boss.json", """{ "HpMultiplier": 1e99 }""", "HpMultiplier")]
    [InlineData("boss.json", """{ "HpMultiplier": 2, "HpMultiplier": 3 }""", "HpMultiplier")]
    [InlineData("boss.json", """{ "FailMode": "Explode" }""", "FailMode")]
    [InlineData("boss.json", """{ "BossTint": "reddish" }""", "BossTint")]
    [InlineData("boss.json", """{ "TimerCurveByBossIndex": { "Linear": [[2, 1], [1, 4]] } }""", "TimerCurveByBossIndex")]
    [InlineData("boss.json", "{\n  \"HpMultiplier\": ", "line 2")]
    [InlineData("global.json", """{ "IsActiveVerticalSlice": true }""", "IsActiveVerticalSlice")]
    [InlineData("upgrades.json", """{ "Upgrades": [{ "Id": "a" }, null] }""", "Upgrades[1]")]
    [InlineData("upgrades.json", """{ "Upgrades": [{ "BaseCost": 0 }] }""", "Upgrades[0].BaseCost")]
    [InlineData("girls.json", """{ "Girls": [{ "Slot": 99, "BaseHireCost": 1 }] }""", "Girls[0].Slot")]
    [InlineData("stair-curve.json", """{ "BaseGold": -5 }""", "BaseGold")]
    [InlineData("phone.json", """{ "DefaultQuestions": [{ "OptionA": "a", "OptionB": "b" }] }""", "DefaultQuestions[0]")]
    public void A_bad_file_is_refused_in_one_line_that_names_the_file_and_the_field(string file, string text, string field)
    {
        Write(file, text);

        string message = Assert.Throws<ContentException>(() => GameContent.Load(path: _folder)).Message;

        Assert.Contains(file, message);
        Assert.Contains(field, message);
        // The row with broken-off JSON has a line break in its text, so a message that quoted it
        // raw would fail here.
        Assert.DoesNotContain('\n', message);
    }

    [Fact]
    public void A_phone_question_is_read_with_its_right_answer()
    {
        Write("phone.json", """{ "DefaultQuestions": [{ "Text": "q", "OptionA": "a", "OptionB": "b", "CorrectIsA": true }] }""");

        Assert.Equal([new("q", "a", "b", true)], GameContent.Load(path: _folder).PhoneQuestions.DefaultQuestions);
    }

    [Fact]
    public void A_missing_file_is_named()
    {
        File.Delete(Path.Combine(_folder, "girls.json"));

        Assert.Contains("girls.json", Assert.Throws<ContentException>(() => GameContent.Load(path: _folder)).Message);
    }

    [Fact]
    public void Values_out_of_range_are_clamped_whatever_the_order_of_their_fields()
    {
        // The blank id is replaced by "mission_raid", and the level 3 reward, which the text
        // leaves out, comes out as the 9 given for level 1.
        Write("dispatch.json", """{ "Missions": [{ "Id": " ", "MaxGirls": 2, "MinGirls": 5, "RewardMultiplierLevel1": 9 }] }""");
        Write("input.json", """{ "MaxClimbAnimatorSpeed": 0, "MinClimbAnimatorSpeed": 0, "MaxClicksPerSecond": -3 }""");

        var content = GameContent.Load(path: _folder);

        var raid = Assert.Single(content.Dispatch.Missions);
        Assert.Equal(("mission_raid", 5, 3, 9f), (raid.Id, raid.MinGirls, raid.MaxGirls, raid.RewardMultiplierLevel3));
        Assert.Equal((0.01f, 0), (content.Input.MaxClimbAnimatorSpeed, content.Input.MaxClicksPerSecond));
    }

    [Fact]
    public void A_repeated_id_is_warned_of_and_its_first_entry_holds()
    {
        // 2.5e400 lies beyond the range of a double (about 1.8e308), so this cost survives only if
        // it is read straight into a mantissa and an exponent.
        Write("upgrades.json", """{ "Upgrades": [{ "Id": "twin", "BaseCost": 2.5e400 }, { "Id": "twin" }] }""");
        using var log = new LogRecorder();

        var content = GameContent.Load(path: _folder);

        // Checked before Get is called, which shows that loading alone raises the warning, and
        // only once for the pair.
        Assert.Equal(["[UpgradeCatalog] Duplicate upgrade id: twin"], log.Lines(LogLevel.Warning));
        Assert.Equal(new BigNumber(2.5, 400), content.Upgrades.Get("twin")!.BaseCost);
    }

    [Fact]
    public void The_demo_changes_only_the_fields_and_entries_that_it_names()
    {
        // Entries are matched by id: "a" takes Deprecated from the demo but keeps its MaxLevel of
        // 4, "b" stays as it was, and the unknown "c" is added at the end.
        Write("upgrades.json", """{ "Upgrades": [{ "Id": "a", "MaxLevel": 4, "Deprecated": true }, { "Id": "b" }] }""");
        Write("demo/upgrades.json", """{ "Upgrades": [{ "Id": "a", "Deprecated": false }, { "Id": "c" }] }""");

        var upgrades = GameContent.Load(demo: true, _folder).Upgrades.Upgrades;

        Assert.Equal(["a", "b", "c"], upgrades.Select(upgrade => upgrade.Id));
        Assert.Equal((4, false), (upgrades[0].MaxLevel, upgrades[0].Deprecated));
        Assert.True(GameContent.Load(demo: false, _folder).Upgrades.Upgrades[0].Deprecated);
    }

    [Theory]
    [InlineData(false, 15)]
    [InlineData(true, 10)]
    public void The_shipped_content_loads_without_a_warning_and_hangs_together(bool demo, int bossInterval)
    {
        using var log = new LogRecorder();

        var content = GameContent.Load(demo);

        // Entries is checked rather than the warnings alone, so a recorded line of any level fails
        // the test.
        Assert.Empty(log.Entries);
        Assert.Equal((demo, bossInterval), (content.Global.IsActiveVerticalSlice, content.Global.BossEveryNStairs));
        Assert.Equal(Enumerable.Range(1, 13), content.Girls.Girls.Select(girl => girl.Slot));
        Assert.Equal(5, content.Girls.Girls.Single(girl => girl.IsWitch).Slot);
        Assert.All(content.Girls.Girls, girl => Assert.Contains(girl.DisplayName, LocCatalog.NameRuByEn));
        Assert.All(content.Dialogs.Dialogs, dialog => Assert.Contains(dialog.UpgradeId, LocCatalog.DialogEnByKey));
    }

    private void Write(string file, string text)
    {
        string path = Path.Combine(_folder, file);
        // Needed for "demo/upgrades.json", whose folder doesn't exist yet; for a folder that is
        // already there the call does nothing.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
