/*
 * Breaks the save files, the disk or single file operations and checks what the next start of the
 * game loads. Most tests share a pattern: prepare the save and its backup, start a SavedClimb,
 * perhaps save, then start another one over the same files and compare its stair. The stair
 * numbers differ between the files, so the number loaded tells which file it came from.
 * AtEveryOperation repeats a scenario with the fault moved one operation further each time.
 * FaultyFileSystem keeps the files in memory, while the tests about folders use the real disk and
 * FullDisk refuses large writes.
 */
using Hollowspire.Engine.Logging;
using Hollowspire.Engine.Storage;
using Hollowspire.Rules.Tests.Support;
using Hollowspire.Services.Save;
using Newtonsoft.Json.Linq;

namespace Hollowspire.Rules.Tests.Services.Save;

[Collection(nameof(SaveLogCollection))]
public sealed class SaveFaultTests
{
    /// <summary>
    /// Version 2 is one above the current version 1, as the log line expected further down says.
    /// Such a save is copied aside and the game starts at stair 0, not from the backup.
    /// </summary>
    private const string Newer = """{ "Version": 2, "Services": { "stairs": { "CurrentIndex": 7 } } }""";
    /// <summary>
    /// The text is valid JSON and its stairs entry is sound, but Balances is a number where amounts
    /// by name belong. The wallet fails to restore while stair 7 is kept.
    /// </summary>
    private const string BadWallet = """{ "Services": { "wallet": { "Balances": 5 }, "stairs": { "CurrentIndex": 7 } } }""";

    private readonly FaultyFileSystem _files = new();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_write_that_fails_at_any_operation_leaves_the_old_save_or_the_new(bool isFatal) =>
        AtEveryOperation(isFatal, (files, arm) =>
        {
            // The start and the save at stair 1 come before the fault is armed, so a complete old
            // save is in place when the second write begins to fail.
            var game = new SavedClimb(files);
            game.SaveAtStair(1);
            arm();
            game.SaveAtStair(2);
            return restarted =>
            {
                // A session that is still dirty has not confirmed the write, so the next start may
                // find stair 1, or 2 if the fault struck after the file was replaced. A session
                // that is clean has promised stair 2, and the range narrows to 2 alone.
                Assert.InRange(restarted.Stair, game.Save.IsDirty ? 1 : 2, 2);
                // No damaged copy may exist, as an interrupted write must not leave a file that
                // the next start takes for broken.
                Assert.Null(files[SavedClimb.Broken]);
            };
        });

    /// <summary>
    /// The expected stair shows how much of the file is usable: 3 comes from the backup, 7 from the
    /// file's own sound entry, and 0 from a fresh start on a newer version. The misspelt "Servics"
    /// is valid JSON, yet it must count as damage and not as an empty save.
    /// </summary>
    [Theory]
    [InlineData("{ \"Serv", SavedClimb.Broken, 3)]
    [InlineData(BadWallet, SavedClimb.Broken, 7)]
    [InlineData("""{ "Servics": { "stairs": { "CurrentIndex": 7 } } }""", SavedClimb.Broken, 3)]
    [InlineData(Newer, "save.json.future_v2", 0)]
    public void A_recovery_that_is_cut_short_at_any_operation_loses_nothing(string text, string copy, int stair) =>
        AtEveryOperation(isFatal: true, (files, arm) =>
        {
            files[SavedClimb.File] = text;
            files[SavedClimb.Backup] = SavedClimb.TextAtStair(3);
            // Armed before the first start, so the faults hit the load, the copy and the writes of
            // the recovery. The constructor of SavedClimb still demands that LoadOrCreate returns
            // true, even with the disk dead from its first operation.
            arm();
            new SavedClimb(files).Save.SaveNow();
            // The second start has to finish what the first could not: load the right stair and
            // have the unchanged text under the copy's name.
            return restarted => Assert.Equal((stair, text), (restarted.Stair, files[copy]));
        });

    /// <summary>
    /// The rows go from no JSON at all, through a wrong root and a version that fits no integer, to
    /// sections and entries of the wrong type. None has a stairs entry, so stair 3 can come from
    /// the backup alone.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("\0\0\0\0")]
    [InlineData("[1, 2]")]
    [InlineData("""{ "Version": 1e99 }""")]
    [InlineData("""{ "Services": 5 }""")]
    [InlineData("""{ "Settings": "loud" }""")]
    [InlineData("""{ "Services": { "wallet": [] } }""")]
    [InlineData("""{ "Services": { "wallet": 5 } }""")]
    [InlineData("""{ "Settings": { "VSync": "sometimes" } }""")]
    public void An_unreadable_save_is_set_aside_for_the_rolling_backup(string text)
    {
        _files[SavedClimb.File] = text;
        _files[SavedClimb.Backup] = SavedClimb.TextAtStair(3);

        Assert.Equal(3, new SavedClimb(_files).Stair);
        // The second start checks what the first left on disk. It must load stair 3 again and must
        // not replace the copy of the damaged text with something newer.
        Assert.Equal(3, new SavedClimb(_files).Stair);
        Assert.Equal(text, _files[SavedClimb.Broken]);
    }

    [Fact]
    public void A_save_truncated_anywhere_is_never_taken_for_whole()
    {
        new SavedClimb(_files).SaveAtStair(9);
        string whole = _files[SavedClimb.File]!;
        // The loop takes each proper prefix, from the empty text to the one that lacks just the
        // last character. The full save is at stair 9 and the backup at 3, so a prefix accepted as
        // whole would show as a 9.
        for (int length = 0; length < whole.Length; length++)
        {
            var files = new FaultyFileSystem { [SavedClimb.File] = whole[..length], [SavedClimb.Backup] = SavedClimb.TextAtStair(3) };
            Assert.Equal((3, whole[..length]), (new SavedClimb(files).Stair, files[SavedClimb.Broken]));
        }
    }

    /// <summary>
    /// A null text means that there is no save file, which is not the same as the empty file of the
    /// third row. The lines are compared by their start, as the text of an error may follow.
    /// </summary>
    [Theory]
    [InlineData(null, "[SaveService] No save found at save.json. Loading its rolling backup.", 3)]
    [InlineData(Newer, "[SaveService] Save version 2 is newer than current 1. Backing up and starting fresh.", 0)]
    [InlineData("", "[SaveService] Failed to load save: Deserialized save was null. Trying rolling backup...", 3)]
    [InlineData("{", "[SaveService] Recovered from rolling backup (lost at most one autosave cycle).", 3)]
    [InlineData(BadWallet, "[SaveService] RestoreState failed for wallet: ", 7)]
    public void Each_way_of_loading_is_logged_and_leaves_the_state_it_chose_on_disk(string? text, string line, int stair)
    {
        // The recorder must exist before the game starts, since the lines are logged during the
        // load.
        using var log = new LogRecorder();
        if (text is not null)
            _files[SavedClimb.File] = text;
        _files[SavedClimb.Backup] = SavedClimb.TextAtStair(3);

        Assert.Equal(stair, new SavedClimb(_files).Stair);

        Assert.Contains(log.Entries, entry => entry.Message.StartsWith(line, StringComparison.Ordinal));
        // There is no SaveNow in this test, so the start itself must have written the chosen
        // state. A missing entry gives null here, which equals no expected stair.
        Assert.Equal(stair, (int?)JObject.Parse(_files[SavedClimb.File]!).SelectToken("Services.stairs.CurrentIndex"));
    }

    [Fact]
    public void With_the_backup_corrupt_too_the_game_starts_fresh()
    {
        using var log = new LogRecorder();
        // A hundred thousand open brackets test the depth of nesting. The parser has to end in an
        // ordinary error, because .NET cannot catch a stack overflow and the process would die.
        _files[SavedClimb.File] = new string('[', 100_000);
        _files[SavedClimb.Backup] = "{";

        Assert.Equal(0, new SavedClimb(_files).Stair);
        // Assert.Collection wants exactly these two errors in this order: the save is tried first,
        // then the backup.
        Assert.Collection(
            log.Lines(LogLevel.Error),
            line => Assert.StartsWith("[SaveService] Failed to load save: ", line),
            line => Assert.StartsWith("[SaveService] Rolling backup also corrupted: ", line));
    }

    [Theory]
    [InlineData(BadWallet, SavedClimb.Broken)]
    [InlineData(Newer, "save.json.future_v2")]
    public void A_copy_that_failed_is_made_before_the_file_is_replaced(string text, string copy)
    {
        _files[SavedClimb.File] = text;
        // Counting starts at zero, so the third operation fails and the ones after it work again.
        // The game gets the chance to make up for the failed step before it saves.
        _files.Fail(operation => operation == 2);

        var game = new SavedClimb(_files);
        game.SaveAtStair(1);
        game.SaveAtStair(2);

        // Two saves have gone over the file since, so the old text survives just in the copy.
        // Finding it there shows that the copy was made before the first replacement.
        Assert.Equal((2, text), (new SavedClimb(_files).Stair, _files[copy]));
    }

    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void Absurd_values_neither_hang_nor_wrap_around(int extreme)
    {
        // In this raw string a single brace is JSON and a double one inserts a value. The extreme
        // goes into the volume and the wallet's exponent, while the counts are at int.MaxValue in
        // both cases.
        _files[SavedClimb.File] = $$"""
            { "Settings": { "MasterVolume": {{extreme}} }, "Services": {
                "wallet": { "Balances": { "Vyre": { "m": 9, "e": {{extreme}} } } },
                "upgrades": { "Levels": { "click": {{int.MaxValue}}, "passive": {{int.MaxValue}}, "crit": {{int.MaxValue}} } },
                "progress": { "TotalStairsCleared": {{int.MaxValue}} },
                "stairs": { "CurrentIndex": {{int.MaxValue}} } } }
            """;

        var game = new SavedClimb(_files);
        // The progress at the highest stair has to come to an end and give some text. What the
        // text says is left open.
        Assert.NotEmpty(game.Climb.Stairs.CurrentVyreProgress.ToShortString());
        game.Climb.Combat.ApplyClick(Vector2.Zero, isAuto: false);
        game.Climb.Run(5);
        game.Save.SaveNow();

        var restarted = new SavedClimb(_files);
        // Extreme values are not damage: the file must load as it is and not be set aside.
        Assert.Null(_files[SavedClimb.Broken]);
        // Three levels of 2,147,483,647 add up to 6,442,450,941. An int that wraps around would
        // show 2,147,483,645, so the total has to stop at the maximum.
        Assert.Equal((int.MaxValue, int.MaxValue), (restarted.Stair, restarted.Climb.Upgrades.GetTotalLevels()));
        Assert.Equal(int.MaxValue, restarted.Climb.Progress.Stats.TotalStairsCleared);
        // Both extremes must end up within the range of a volume, from 0 to 1.
        Assert.InRange(restarted.Save.CurrentData.Settings.MasterVolume, 0, 1);
    }

    [Fact]
    public void An_unwritable_folder_logs_errors_and_the_save_is_written_once_it_can_be()
    {
        using var log = new LogRecorder();
        string folder = Path.GetTempFileName();
        string path = Path.Combine(folder, SavedClimb.File);

        // A file stands where the folder should be, which stops even a user whom permissions do not.
        var game = new SavedClimb(DiskFileSystem.Instance, path);
        game.SaveAtStair(4);
        File.Delete(folder);
        // Fifteen seconds are the full interval that SavedClimb sets. The failed save left the
        // session dirty, so this tick tries again, and the folder, now free to be created, comes
        // into being with the write.
        game.Save.Tick(15);
        int restored = new SavedClimb(DiskFileSystem.Instance, path).Stair;
        Directory.Delete(folder, recursive: true);

        Assert.Equal(4, restored);
        // One failure comes from the fresh save at the start, the other from the save at stair 4.
        // The autosave after the file is gone must add none.
        Assert.Equal(2, log.Lines(LogLevel.Error).Count(line => line.StartsWith("[SaveService] SaveNow failed: ")));
        Assert.DoesNotContain(log.Entries, entry => entry.Message.StartsWith("[SaveService] No save found. Created"));
        Assert.Single(log.Lines(LogLevel.Warning), $"[SaveService] No save found, and the fresh save could not be written at {path}.");
    }

    [Fact]
    public void A_backup_that_cannot_be_written_leaves_the_save_done_and_is_reported_once()
    {
        using var log = new LogRecorder();
        DirectoryInfo folder = Directory.CreateTempSubdirectory("hollowspire-save");
        string path = Path.Combine(folder.FullName, SavedClimb.File);
        // A folder takes the name of the backup, and the file in it keeps it from being replaced
        // or removed like an empty one.
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(path + ".bak").FullName, "kept"), "");

        var game = new SavedClimb(DiskFileSystem.Instance, path);
        for (int stair = 1; stair <= 3; stair++)
        {
            game.SaveAtStair(stair);
            // The state is safe in the main file, so a failed backup must not leave the session
            // dirty and make it save over and over.
            Assert.False(game.Save.IsDirty);
        }

        int restored = new SavedClimb(DiskFileSystem.Instance, path).Stair;
        folder.Delete(recursive: true);

        Assert.Equal(3, restored);
        Assert.Empty(log.Lines(LogLevel.Error));
        // Several saves hit the same obstacle, yet a single warning is allowed.
        Assert.StartsWith("[FileJsonSaveStorage] Could not write the rolling backup: ", Assert.Single(log.Lines(LogLevel.Warning)));
    }

    /// <summary>
    /// Folders left where the game writes its files: one at the temporary file's name and one at the damaged copy's are left as they
    /// are, and an empty one in the save's place is taken for no save. None stops a save.
    /// </summary>
    [Theory]
    [InlineData("save.json.tmp", "x", null, 3)]
    [InlineData("save.json.broken", "x", "{", 5)]
    [InlineData("save.json", null, null, 5)]
    public void A_folder_left_at_a_name_of_the_save_stops_no_save(string folder, string? inside, string? text, int stair)
    {
        using var log = new LogRecorder();
        string data = Directory.CreateTempSubdirectory("hollowspire-save").FullName;
        string path = Path.Combine(data, SavedClimb.File);
        // The two saves leave stair 3 in the file and 5 in the backup. The first row, whose save
        // stays sound, expects 3, and the rows that damage or remove it expect 5.
        new SavedClimb(DiskFileSystem.Instance, path).SaveAtStair(5);
        new SavedClimb(DiskFileSystem.Instance, path).SaveAtStair(3);
        DirectoryInfo left = Directory.CreateDirectory(Path.Combine(data, folder + ".new"));
        if (inside is not null)
            File.WriteAllText(Path.Combine(left.FullName, inside), "kept");
        if (text is not null)
            File.WriteAllText(path, text);
        // The file has to go before the folder can take its name. In the other rows the names are
        // free.
        if (folder == SavedClimb.File)
            File.Delete(path);
        left.MoveTo(Path.Combine(data, folder));

        var game = new SavedClimb(DiskFileSystem.Instance, path);
        // Read before the next saves, because Stair shows the live state and would be 9 by the
        // time of the assertions.
        int loaded = game.Stair;
        game.SaveAtStair(8);
        game.SaveAtStair(9);
        int restored = new SavedClimb(DiskFileSystem.Instance, path).Stair;
        // With a folder at save.json.broken, the damaged text goes to that name with a second
        // ".broken". The rows without a damaged text expect null here, just as their text is null.
        string? broken = File.Exists(path + ".broken.broken") ? File.ReadAllText(path + ".broken.broken") : null;
        bool isKept = inside is null || File.Exists(Path.Combine(data, folder, inside));
        // The results are gathered before the folder is deleted and asserted afterwards, so a
        // failed assertion leaves nothing behind.
        Directory.Delete(data, recursive: true);

        Assert.Equal((stair, 9, SaveTrouble.None, text, true), (loaded, restored, game.Save.Trouble, broken, isKept));
        Assert.DoesNotContain(log.Entries, entry => entry.Message.StartsWith("[SaveService] SaveNow failed", StringComparison.Ordinal));
    }

    /// <summary>On a disk with room for a small save only, a damaged file that cannot be copied aside is renamed instead.</summary>
    [Theory]
    [InlineData(20_000)]
    [InlineData(3L << 30)]
    public void A_damaged_save_too_large_to_copy_on_a_full_disk_is_set_aside_by_renaming_it(long length)
    {
        var disk = new FullDisk();
        new SavedClimb(disk).SaveAtStair(3);
        // This second save moves stair 3 into the backup, which is where the load must find it
        // once the file is damaged.
        new SavedClimb(disk).SaveAtStair(4);
        disk.Damage(SavedClimb.File, length);

        var game = new SavedClimb(disk);
        int loaded = game.Stair;
        game.SaveAtStair(6);

        Assert.Equal((3, SaveTrouble.None, 6), (loaded, game.Save.Trouble, new SavedClimb(disk).Stair));
        // The whole length under the new name proves a rename, since FullDisk would have refused
        // to write a copy of either size.
        Assert.Equal(length, disk.Length(SavedClimb.Broken));
    }

    /// <summary>Room for some ten kilobytes, as on a full disk, where a damaged file can stand longer than .NET reads one.</summary>
    private sealed class FullDisk : IFileSystem
    {
        private readonly MemoryFileSystem _files = new();

        /// <summary>The files longer than an array, whose bytes are not kept.</summary>
        private readonly Dictionary<string, long> _huge = [];

        public void Damage(string path, long length)
        {
            // This goes straight to the inner files, past the limit in Write. A file too long for
            // an array is stored empty, and its length is kept in _huge.
            _files.Write(path, new byte[length > int.MaxValue ? 0 : length]);
            if (length > int.MaxValue)
                _huge[path] = length;
        }

        public bool Exists(string path) => _files.Exists(path);

        public bool IsFolder(string path) => false;

        /// <summary>
        /// The recorded length must come first, as the inner file of a huge one is empty and would
        /// report 0.
        /// </summary>
        public long Length(string path) => _huge.TryGetValue(path, out long length) ? length : _files.Length(path);

        /// <summary>
        /// File.ReadAllBytes also throws an IOException for a file of more than two gigabytes.
        /// </summary>
        public byte[] Read(string path) => _huge.ContainsKey(path) ? throw new IOException("The file is too long.") : _files.Read(path);

        public void Write(string path, byte[] bytes)
        {
            // The limit holds for one write and not for the sum of the files, so small saves go on
            // working beside a large damaged one.
            if (bytes.Length > 10_000)
                throw new IOException("No space left on device.");
            _files.Write(path, bytes);
        }

        public void Move(string from, string to)
        {
            // The inner move comes first: if it throws, the recorded length stays with the old
            // name.
            _files.Move(from, to);
            if (_huge.Remove(from, out long length))
                _huge[to] = length;
        }
    }

    /// <summary>
    /// Plays a scenario once for each file operation after it arms the fault, failing that one or, when fatal, all from there on.
    /// The scenario returns its check of the game's next start.
    /// </summary>
    private static void AtEveryOperation(bool isFatal, Func<FaultyFileSystem, Action, Action<SavedClimb>> scenario)
    {
        // The loop needs no count of operations in advance. If a scenario makes four, they are
        // numbered 0 to 3, cuts 0 to 3 each hit one, and cut 4 hits none and ends the loop.
        for (int cut = 0; ; cut++)
        {
            var files = new FaultyFileSystem();
            Action<SavedClimb> check = scenario(files, () => files.Fail(operation => isFatal ? operation >= cut : operation == cut));
            // Read before the disk is healed and before the next start adds operations of its own,
            // which would make the last round look cut.
            bool wasCut = files.Operations > cut;
            files.Heal();

            // Asserted before the next start, because that start would itself create a missing
            // save and hide the loss.
            Assert.True(files.Exists(SavedClimb.File));
            check(new SavedClimb(files));
            // The check has already run, so the round without a fault is verified as well.
            if (!wasCut)
                return;
        }
    }
}
