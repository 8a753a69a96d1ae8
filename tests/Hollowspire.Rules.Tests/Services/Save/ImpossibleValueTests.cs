/*
 * Feeds negative counts and non-finite amounts to the game's savables and checks that such values
 * get no further. A valid entry from the Played table is restored first, then one field is damaged
 * and the second restore has to throw and change nothing. Copies in the settings go through
 * StartWith, which compares a service started on the damaged copy with one started on empty
 * settings. The last test runs a real save file through SavedClimb and follows a bad value from
 * load, through the backup, to the next write. Captured turns states into text, so that two of
 * them can be compared as strings.
 */
using Hollowspire.Data;
using Hollowspire.Domain.Girls;
using Hollowspire.Domain.Meta;
using Hollowspire.Domain.MetaProgression;
using Hollowspire.Domain.Ruzuvud;
using Hollowspire.Domain.Wallet;
using Hollowspire.Engine.Storage;
using Hollowspire.Rules.Tests.Support;
using Hollowspire.Services.Save;
using Newtonsoft.Json.Linq;

namespace Hollowspire.Rules.Tests.Services.Save;

/// <summary>Values that no game writes, such as a negative count or an amount that is not a number, in a save or a stored copy.</summary>
public sealed class ImpossibleValueTests : IDisposable
{
    /// <summary>An entry of each savable, as a played game writes it.</summary>
    private static readonly Dictionary<string, string> Played = new()
    {
        ["wallet"] = """{"Balances":{"Vyre":{"m":9,"e":2},"Gold":{"m":1,"e":0}},"Lifetime":{"Vyre":{"m":1.2,"e":3}}}""",
        ["upgrades"] = """{"Levels":{"click":3,"retired":2}}""",
        ["progress"] = """
            {"TotalGoldEarned":{"m":5,"e":1},"TotalStairsCleared":9,"TotalBossesWon":2,"TotalBossesFailed":1,"TotalRebirths":1}
            """,
        ["meta"] = """{"Shards":40,"WitchKills":2,"Levels":[{"Id":"sloth_minor_bedrot","Level":3}]}""",
        ["ruzuvud"] = """{"ArtifactLevel":3,"PerkIds":[0,3],"PerkLevels":[2,1]}""",
        ["meta_progression"] = """{"Points":12,"NodeIds":["meta_r1_cups_more_often"],"NodeLevels":[2]}""",
        ["stairs"] = """{"CurrentIndex":9,"CurrentHp":{"m":0,"e":0}}""",
        ["girls"] = """
            {"Slots":[1,2],"Hired":[1,0],"Level":[12,0],"RarityT1":[3,0],"RarityT2":[1,0],"RarityT3":[0,0],"RarityT4":[0,0],
             "RarityT5":[0,0],"Doblest":[1,0]}
            """,
        ["morrigan_progression"] = """{"Stage":2}""",
    };

    /// <summary>
    /// xUnit creates a new instance of the class for each case, so no case sees the files of
    /// another.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("hollowspire-save").FullName;

    /// <summary>
    /// A row holds the save key, the path of the field as SelectToken reads it, the JSON put there
    /// and a part of the expected message. 1e309 is valid JSON but lies past the largest double,
    /// about 1.8e308, so it has to be refused like a written Infinity. The quoted "NaN" is a string
    /// token, unlike the bare NaN of other rows, and must end in the same refusal. For -2e40 the
    /// message is checked up to the minus sign, which leaves the notation of the number open.
    /// </summary>
    public static TheoryData<string, string, string, string> Damaged => new()
    {
        { "wallet", "Balances.Vyre", """{"m":-5,"e":0}""", "Balances.Vyre is -5" },
        { "wallet", "Lifetime.Vyre.m", "NaN", "Lifetime.Vyre is not a finite amount" },
        { "wallet", "Balances.Gold.m", "-Infinity", "Balances.Gold is not a finite amount" },
        { "wallet", "Balances.Vyre.m", "1e309", "Balances.Vyre is not a finite amount" },
        { "wallet", "Balances.Vyre", "1e309", "Balances.Vyre is not a finite amount" },
        { "wallet", "Balances.Vyre.e", "1e309", "Balances.Vyre.e is out of range" },
        { "upgrades", "Levels.retired", "-1", "Levels.retired is -1" },
        { "progress", "TotalBossesWon", "-5", "TotalBossesWon is -5" },
        { "progress", "TotalRebirths", "-1", "TotalRebirths is -1" },
        { "progress", "TotalGoldEarned", """{"m":-2,"e":40}""", "TotalGoldEarned is -" },
        { "progress", "TotalGoldEarned.m", """ "NaN" """, "TotalGoldEarned is not a finite amount" },
        { "meta", "Shards", "-1", "Shards is -1" },
        { "meta", "WitchKills", "-3", "WitchKills is -3" },
        { "meta", "Levels[0].Level", "-2", "Levels[0].Level is -2" },
        { "ruzuvud", "ArtifactLevel", "-1", "ArtifactLevel is -1" },
        { "ruzuvud", "PerkLevels[1]", "-4", "PerkLevels[1] is -4" },
        { "meta_progression", "Points", "-3", "Points is -3" },
        { "meta_progression", "NodeLevels[0]", "-2", "NodeLevels[0] is -2" },
        { "stairs", "CurrentIndex", "-1", "CurrentIndex is -1" },
        { "stairs", "CurrentHp.m", "NaN", "CurrentHp is not a finite amount" },
        { "girls", "Level[0]", "-1", "Level[0] is -1" },
        { "girls", "RarityT2[1]", "-1", "RarityT2[1] is -1" },
        { "girls", "Doblest[0]", "-7", "Doblest[0] is -7" },
        { "morrigan_progression", "Stage", "-1", "Stage is -1" },
    };

    /// <summary>
    /// The folder is not empty after the disk test, which leaves the save, its backup and the
    /// damaged copy in it, so the delete must be recursive.
    /// </summary>
    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_record_with_a_value_that_no_game_writes_is_refused_before_anything_changes(
        string key, string field, string value, string message)
    {
        // Single throws unless exactly one savable has the key, so a misspelt key in a row cannot
        // pass unnoticed.
        ISavable savable = Savables().Single(savable => savable.SaveKey == key);
        JObject entry = JObject.Parse(Played[key]);
        // The undamaged entry must be accepted first. It also gives the savable a state other than
        // the fresh one, against which a half-done restore would show.
        savable.RestoreState(entry.ToObject(savable.StateType, SaveJson.Serializer));
        string played = Captured(savable);

        // The entry was parsed anew for this case, so replacing a token leaves the shared Played
        // text as it was.
        entry.SelectToken(field)!.Replace(JToken.Parse(value));
        // The conversion to the state type runs inside the lambda too, so the refusal may come
        // from there or from RestoreState. Assert.Throws wants exactly this exception type, not a
        // derived one.
        var refusal = Assert.Throws<InvalidDataException>(
            () => savable.RestoreState(entry.ToObject(savable.StateType, SaveJson.Serializer)));

        Assert.Contains(message, refusal.Message, StringComparison.Ordinal);
        // An equal capture shows that the check came before the first assignment: a restore that
        // set some fields and then threw would differ here.
        Assert.Equal(played, Captured(savable));
    }

    /// <summary>
    /// In these copies the bad value stands beside good ones, such as 40 shards next to -1 witch
    /// kills. Keeping the good part would make the captured state differ from a start without a
    /// copy.
    /// </summary>
    [Theory]
    [InlineData(MetaService.PLAYER_PREFS_KEY, """{"Shards":40,"WitchKills":-1,"Levels":[{"Id":"sloth_minor_bedrot","Level":3}]}""")]
    [InlineData(RuzuvudService.PLAYER_PREFS_KEY, """{"ArtifactLevel":3,"PerkIds":[0,4],"PerkLevels":[2,-1]}""")]
    [InlineData(GirlsService.PLAYER_PREFS_KEY, """{"Slots":[1,2],"Hired":[1,1],"Level":[5,-1],"Doblest":[1,0]}""")]
    public void A_stored_copy_with_a_value_that_no_game_writes_counts_as_none(string key, string copy)
    {
        var settings = new MemorySettings();
        settings.Set(key, copy);

        // The two services differ in nothing but their settings, so equal captures mean that the
        // copy had no effect.
        Assert.Equal(Captured(StartWith(key, new MemorySettings())), Captured(StartWith(key, settings)));
    }

    /// <summary>
    /// The save was played to stair 9 with 900 Vyre and two bosses won, its backup to stair 3 with 300 and one. Whatever else
    /// the load takes, the damaged entry's value comes from the backup and is what the next save writes.
    /// </summary>
    [Theory]
    [InlineData("progress", "TotalBossesWon", "-5")]
    [InlineData("wallet", "Balances.Vyre.m", "NaN")]
    [InlineData("wallet", "Lifetime.Vyre.m", "1e309")]
    public void A_late_save_with_such_a_value_takes_it_from_the_backup_and_never_writes_it_back(string key, string field, string value)
    {
        var save = JObject.Parse(PlayedText(9, 900, bossesWon: 2));
        save.SelectToken($"Services.{key}.{field}")!.Replace(JToken.Parse(value));
        // Json.NET by default writes a double that is not finite in quotes, so the file holds
        // "NaN" or "Infinity" as a string. The text is kept for the comparison with the set-aside
        // copy below.
        string damaged = save.ToString();
        Put(SavedClimb.File, damaged);
        Put(SavedClimb.Backup, PlayedText(3, 300, bossesWon: 1));

        var game = new SavedClimb(DiskFileSystem.Instance, Path.Combine(_folder, SavedClimb.File));
        // Checked before the save, so that a value taken wrongly at load is told apart from one
        // written wrongly.
        Assert.Equal(Expected(key), InPlay(game, key));
        game.Save.SaveNow();

        // The copy set aside must still hold the damaged text character for character after the
        // new save has replaced the file.
        Assert.Equal(damaged, Get(SavedClimb.Broken));
        JToken written = JObject.Parse(Get(SavedClimb.File)!)["Services"]![key]!;
        // Both wallet rows look at the Vyre balance, also the one that damages Lifetime. There the
        // balance of 900 was sound, yet 300 is expected, so the wallet is taken from the backup as
        // a whole and not field by field.
        Assert.Equal(Expected(key), key == "progress" ? (double)written["TotalBossesWon"]! : Amount(written["Balances"]!["Vyre"]!));
        Assert.Equal(Expected(key), InPlay(new SavedClimb(DiskFileSystem.Instance, Path.Combine(_folder, SavedClimb.File)), key));
    }

    /// <summary>
    /// These are the backup's values, one boss and 300 Vyre. The damaged save would give two bosses
    /// or 900 Vyre, so a value from the wrong file cannot match.
    /// </summary>
    private static double Expected(string key) => key == "progress" ? 1 : 300;

    private static double InPlay(SavedClimb game, string key) =>
        key == "progress" ? game.Climb.Progress.Stats.TotalBossesWon : game.Climb.Wallet.Get(CurrencyId.Vyre).ToDouble();

    /// <summary>
    /// An amount is stored as a mantissa and a power of ten: m 3 and e 2 give 3 × 10² = 300.
    /// </summary>
    private static double Amount(JToken amount) => (double)amount["m"]! * Math.Pow(10, (int)amount["e"]!);

    /// <summary>The text of a save played to a stair with an amount of Vyre earned and a count of bosses won.</summary>
    private static string PlayedText(int stair, double vyre, int bossesWon)
    {
        // The save is made in memory by the service itself, so the text has the full format of a
        // written save, unlike the short one of SavedClimb.TextAtStair.
        var files = new FaultyFileSystem();
        var game = new SavedClimb(files);
        game.Climb.Earn(vyre);
        game.Climb.Progress.Stats.TotalBossesWon = bossesWon;
        game.SaveAtStair(stair);
        return files[SavedClimb.File]!;
    }

    /// <summary>The nine savables of the game, each with the state that a fresh start gives it.</summary>
    private static ISavable[] Savables()
    {
        var climb = new Climb();
        // The services outside the climb are built on its wallet, girls, upgrades and prestige, so
        // the savables belong to one game. The settings are empty, so no stored copy can add to
        // the fresh state.
        var ruzuvud = new RuzuvudService(climb.Wallet, new MemorySettings());
        var stages = new MorriganProgressionService(climb.Girls, climb.Upgrades, climb.Prestige);
        return [climb.Wallet, climb.Upgrades, climb.Progress, climb.Meta, ruzuvud, new MetaProgressionService(), climb.Stairs,
            climb.Girls, stages];
    }

    /// <summary>
    /// The last arm stands for the girls' key, the third that the test passes. A key added to the
    /// test without an arm of its own would silently get a GirlsService.
    /// </summary>
    private static ISavable StartWith(string key, IStoredSettings settings) => key switch
    {
        MetaService.PLAYER_PREFS_KEY => new MetaService(settings),
        RuzuvudService.PLAYER_PREFS_KEY => new RuzuvudService(new WalletService(), settings),
        _ => new GirlsService(Roster.Catalog, new WalletService(), null, null, settings),
    };

    /// <summary>
    /// The serializer is the one used to restore, and the text is a snapshot that later changes to
    /// the live state cannot reach.
    /// </summary>
    private static string Captured(ISavable savable) => JObject.FromObject(savable.CaptureState()!, SaveJson.Serializer).ToString();

    private void Put(string name, string text) => File.WriteAllText(Path.Combine(_folder, name), text);

    /// <summary>
    /// A missing file gives null, so a test that expects a text fails on its assertion and not on
    /// an exception from the read.
    /// </summary>
    private string? Get(string name) => File.Exists(Path.Combine(_folder, name)) ? File.ReadAllText(Path.Combine(_folder, name)) : null;
}
