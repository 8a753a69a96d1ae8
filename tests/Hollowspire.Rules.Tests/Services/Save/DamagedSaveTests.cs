/*
 * Checks what the game recovers, logs and sets aside when its save or rolling backup was damaged
 * or changed. Played has the game write a good save in memory, then Damage or Change alters the
 * text. PlayTwoSessions puts the texts on disk, starts the game on them, earns and saves twice,
 * and loads both resulting files again. The theories look for the set-aside copies only after that
 * play. The class shares a collection with other log tests, which xUnit does not run in parallel.
 */
using Hollowspire.Data;
using Hollowspire.Engine.Logging;
using Hollowspire.Engine.Storage;
using Hollowspire.Rules.Tests.Support;
using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Hollowspire.Rules.Tests.Services.Save;

/// <summary>Saves that read as JSON but are damaged, on a real disk, through the load and the writes of one session.</summary>
[Collection(nameof(SaveLogCollection))]
public sealed class DamagedSaveTests : IDisposable
{
    private const string BackupBroken = "save.json.bak.broken";
    private const string Changed =
        "error: [SaveService] Failed to load save: The file was changed since the game wrote it. Trying rolling backup...";
    private const string NoServices =
        "error: [SaveService] Failed to load save: The save has no services section. Trying rolling backup...";
    private const string Recovered = "warning: [SaveService] Recovered from rolling backup (lost at most one autosave cycle).";
    /// <summary>
    /// Expected lines are compared as prefixes, so this one ends where the message of the exception
    /// begins.
    /// </summary>
    private const string WalletFailed = "error: [SaveService] RestoreState failed for wallet: ";

    private readonly string _folder = Directory.CreateTempSubdirectory("hollowspire-save").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// The save was played to stair 9 with 900 Vyre, its backup to stair 3 with 300, both by a game that wrote no digest. Each
    /// session earns 10 Vyre twice and saves after each: the file must end with the loaded state and both earnings, and the backup
    /// with the first of them.
    /// </summary>
    [Theory]
    [InlineData("misspelt Services", "", 3, 300, NoServices, Recovered)]
    [InlineData("a root of {}", "", 3, 300, NoServices, Recovered)]
    [InlineData("null Services", "", 3, 300, NoServices, Recovered)]
    [InlineData("empty Services", "", 3, 300, NoServices, Recovered)]
    [InlineData("null entries", "", 3, 300, NoServices, Recovered)]
    [InlineData("Balances []", "", 9, 300, WalletFailed, "warning: [SaveService] Took wallet from the rolling backup.")]
    [InlineData("unreadable", "Balances []", 3, 0,
        "error: [SaveService] Failed to load save: ", Recovered, WalletFailed)]
    [InlineData("unreadable", "null entries", 0, 0,
        "error: [SaveService] Failed to load save: ", "error: [SaveService] Rolling backup also corrupted: The save has no services")]
    [InlineData("unreadable", "empty", 0, 0, "error: [SaveService] Failed to load save: ")]
    [InlineData("unreadable", "a newer game", 3, 300, "error: [SaveService] Failed to load save: ", Recovered)]
    [InlineData("Balances []", "a newer game", 9, 300, WalletFailed, "warning: [SaveService] Took wallet from the rolling backup.")]
    [InlineData("misspelt wallet", "", 9, 300,
        "error: [SaveService] The save holds no wallet, though its rolling backup does.",
        "warning: [SaveService] Took wallet from the rolling backup.")]
    [InlineData("an older game", "an older game", 9, 900)]
    public void A_damaged_save_takes_from_its_backup_what_it_lacks_and_both_texts_stay_on_disk(
        string damage, string backupDamage, int stair, double vyre, params string[] lines)
    {
        // The digest is removed first; otherwise it would expose any edit and the whole backup
        // would be taken, and the checks of single sections would not be reached.
        string text = Damage(damage, Unsigned(Played(9, 900)));
        string backup = Damage(backupDamage, Unsigned(Played(3, 300)));
        PlayTwoSessions(text, backup, stair, vyre, lines);

        // A save from an older game lacks sections but is not damaged, so no copy of it is set
        // aside.
        Assert.Equal(damage == "an older game" ? null : text, Get(SavedClimb.Broken));
        // A backup is kept under a name that tells why: one of a higher version as future_v2, a
        // damaged one as broken. An empty backup leaves no copy.
        Assert.Equal(backupDamage is "" or "empty" or "an older game" ? null : backup,
            Get(backupDamage == "a newer game" ? "save.json.bak.future_v2" : BackupBroken));
    }

    /// <summary>
    /// A save that the game wrote holds a digest of its content. Changed since in any way but its layout, it cannot be trusted at
    /// all, even where it reads well, so the whole backup is taken; nothing of it is lost, since it is kept aside.
    /// </summary>
    [Theory]
    [InlineData("a misspelt member", 3, 300, Changed, Recovered)]
    [InlineData("a repeated member", 3, 300, Changed, Recovered)]
    [InlineData("another value", 3, 300, Changed, Recovered)]
    [InlineData("reordered members", 3, 300, Changed, Recovered)]
    [InlineData("an edited digest", 3, 300, Changed, Recovered)]
    [InlineData("misspelt Services", 3, 300, NoServices, Recovered)]
    [InlineData("a version raised", 3, 300, Changed, Recovered)]
    [InlineData("another layout", 9, 900)]
    [InlineData("no digest", 9, 900)]
    public void A_save_changed_since_the_game_wrote_it_takes_the_whole_backup(string change, int stair, double vyre, params string[] lines)
    {
        string text = Change(change, Played(9, 900));
        PlayTwoSessions(text, Played(3, 300), stair, vyre, lines);

        // Cases without expected log lines are those in which the save is accepted, so nothing may
        // be set aside.
        Assert.Equal(lines.Length == 0 ? null : text, Get(SavedClimb.Broken));
        Assert.Null(Get(BackupBroken));
        // The digest is judged before the version: a raised version in a changed save counts as a
        // change, not as a newer game.
        Assert.Null(Get("save.json.future_v2"));
    }

    [Fact]
    public void A_changed_save_without_a_backup_is_used_as_it_is_and_kept_aside()
    {
        // The edit turns the mantissa 9.0 into 1.234 and leaves the exponent, so 900 becomes 1.234
        // * 100 = 123.4, in the balance and the lifetime total alike.
        string text = Change("another value", Played(9, 900));
        PlayTwoSessions(text, null, 9, 123.4, $"{Changed}", "warning: [SaveService] No rolling backup either. Loading the changed");
        Assert.Equal(text, Get(SavedClimb.Broken));
    }

    /// <summary>
    /// Applies one named change to a signed save. The digest covers names, values and the order of
    /// members but not white space, so only "another layout" keeps it valid. The edited digest gets
    /// a "g", which is no hexadecimal digit and so is sure to differ. An unknown name throws, so
    /// that a mistyped case cannot pass as an unchanged save.
    /// </summary>
    private static string Change(string change, string signed) => change switch
    {
        "a misspelt member" => signed.Replace("\"Lifetime\"", "\"Lifetume\"", StringComparison.Ordinal),
        "a repeated member" => new Regex("\"Lifetime\": {").Replace(signed, "\"Lifetime\": {}, \"Balances\": {}, \"Lifetime\": {", 1),
        "another value" => signed.Replace("\"m\": 9.0", "\"m\": 1.234", StringComparison.Ordinal),
        "reordered members" => Reordered(signed),
        "an edited digest" => Regex.Replace(signed, "\"Digest\": \"[0-9a-f]", "\"Digest\": \"g"),
        "misspelt Services" => signed.Replace("\"Services\"", "\"Servics\"", StringComparison.Ordinal),
        "a version raised" => signed.Replace("\"Version\": 1", "\"Version\": 2", StringComparison.Ordinal),
        "another layout" => JObject.Parse(signed).ToString(Formatting.None).Replace(",", ",\r\n\t", StringComparison.Ordinal),
        "no digest" => Unsigned(signed),
        _ => throw new ArgumentException(change),
    };

    /// <summary>
    /// Moves Version to the end with all values kept, which shows that the order of members alone
    /// breaks the digest.
    /// </summary>
    private static string Reordered(string signed)
    {
        var save = JObject.Parse(signed);
        JProperty version = save.Property("Version")!;
        // A JObject refuses two properties of one name, so the old one has to go before it is
        // added again.
        version.Remove();
        save.Add(version);
        return save.ToString();
    }

    /// <summary>The save as a game wrote it before saves held a digest.</summary>
    private static string Unsigned(string signed)
    {
        var save = JObject.Parse(signed);
        // Proves that the game does write a digest; without this the signed cases could test
        // nothing.
        Assert.NotNull(save.Property("Digest"));
        save.Remove("Digest");
        return save.ToString();
    }

    /// <summary>
    /// Runs the game on the given texts and checks state, log and files. A null backup means that
    /// no backup file exists. The amount is expected both as balance and as lifetime total, since
    /// nothing is spent.
    /// </summary>
    private void PlayTwoSessions(string text, string? backup, int stair, double vyre, params string[] lines)
    {
        Put(SavedClimb.File, text);
        if (backup is not null)
            Put(SavedClimb.Backup, backup);
        // Recording starts before the game is built, because the load happens in its constructor.
        using var log = new LogRecorder();

        var game = new SavedClimb(DiskFileSystem.Instance, Path.Combine(_folder, SavedClimb.File));
        Assert.Equal((stair, vyre, vyre), Progress(game));
        // Loading must leave the backup as it was; only a save may replace it.
        Assert.Equal(backup, Get(SavedClimb.Backup));
        for (int earning = 0; earning < 2; earning++)
        {
            game.Climb.Earn(10);
            game.Save.SaveNow();
        }

        // The lines are copied here, before the loads below can add their own.
        string[] logged = [.. log.Entries.Where(IsOfTheSave).Select(Line)];
        // Zip stops at the shorter list, so without this count a missing or surplus line would go
        // unnoticed.
        Assert.Equal(lines.Length, logged.Length);
        Assert.All(lines.Zip(logged), pair => Assert.StartsWith(pair.First, pair.Second));

        Assert.Equal((stair, vyre + 20, vyre + 20), Progress(Load(Get(SavedClimb.File)!)));
        // Each save turns the previous file into the backup, so after two saves it holds the first
        // earning only, and the damaged text has not taken its place.
        Assert.Equal((stair, vyre + 10, vyre + 10), Progress(Load(Get(SavedClimb.Backup)!)));
    }

    /// <summary>
    /// Damages the text itself where the result need not be valid JSON or a single name changes;
    /// other names go to Edit. The empty name means no damage, while "empty" means a file without
    /// content. "unreadable" cuts the text in half, which leaves its braces open.
    /// </summary>
    private static string Damage(string damage, string good) => damage switch
    {
        "" => good,
        "misspelt Services" => good.Replace("\"Services\"", "\"Servics\"", StringComparison.Ordinal),
        "a root of {}" => "{}",
        "empty" => "",
        "unreadable" => good[..(good.Length / 2)],
        "misspelt wallet" => good.Replace("\"wallet\"", "\"wallat\"", StringComparison.Ordinal),
        _ => Edit(good, damage),
    };

    /// <summary>
    /// Damages the parsed save, so the result is still valid JSON and only its content is wrong.
    /// </summary>
    private static string Edit(string good, string damage)
    {
        var save = JObject.Parse(good);
        var services = (JObject)save["Services"]!;
        switch (damage)
        {
            case "null Services":
                save["Services"] = JValue.CreateNull();
                break;
            case "empty Services":
                services.RemoveAll();
                break;
            case "null entries":
                foreach (JProperty entry in services.Properties())
                    entry.Value = JValue.CreateNull();
                break;
            case "Balances []":
                // An array where an object belongs makes only the wallet's restore fail; the stair
                // still comes from the save.
                services["wallet"]!["Balances"] = new JArray();
                break;
            case "a newer game":
                // The raised version comes with a member that this game does not know, and the
                // rest must still load.
                save["Version"] = 2;
                services["wallet"]!["Rates"] = new JObject { ["Vyre"] = 2 };
                break;
            case "an older game":
                services.Remove("upgrades");
                services.Remove("progress");
                break;
            default:
                throw new ArgumentException(damage);
        }

        return save.ToString();
    }

    /// <summary>The text of a save played to a stair with an amount of Vyre earned.</summary>
    private static string Played(int stair, double vyre)
    {
        // The game writes the text itself, in memory, so it has the real layout and a valid
        // digest.
        var files = new FaultyFileSystem();
        var game = new SavedClimb(files);
        game.Climb.Earn(vyre);
        game.SaveAtStair(stair);
        return files[SavedClimb.File]!;
    }

    /// <summary>A start of the game from nothing but this text.</summary>
    private static SavedClimb Load(string text) => new(new FaultyFileSystem { [SavedClimb.File] = text });

    /// <summary>Amounts are rounded, as a sum in mantissa and exponent is seldom exact.</summary>
    private static (int Stair, double Vyre, double Lifetime) Progress(SavedClimb game) =>
        (game.Stair, Math.Round(game.Climb.Vyre, 6), Math.Round(game.Climb.Wallet.GetLifetime(CurrencyId.Vyre).ToDouble(), 6));

    private static string Line(LogEntry entry) => $"{entry.Level.ToString().ToLowerInvariant()}: {entry.Message}";

    /// <summary>
    /// Other parts of the game may log freely. No expected line carries the storage's tag, so any
    /// message from the storage makes the count differ.
    /// </summary>
    private static bool IsOfTheSave(LogEntry entry) =>
        entry.Message.StartsWith("[SaveService]", StringComparison.Ordinal)
        || entry.Message.StartsWith("[FileJsonSaveStorage]", StringComparison.Ordinal);

    private void Put(string name, string text) => File.WriteAllText(Path.Combine(_folder, name), text);

    /// <summary>
    /// Null means that there is no file, which the checks of set-aside copies must tell from an
    /// empty one.
    /// </summary>
    private string? Get(string name) => File.Exists(Path.Combine(_folder, name)) ? File.ReadAllText(Path.Combine(_folder, name)) : null;
}
