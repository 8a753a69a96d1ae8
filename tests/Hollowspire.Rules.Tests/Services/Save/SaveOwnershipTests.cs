/*
 * Checks when a session may replace the save on disk and when it has to leave it alone. The tests
 * make the first read fail or change the file behind the session's back, then save and look at
 * three things: the files, the Trouble value and the logged errors. A file that could not be read
 * at the start stays foreign even when it can be read later. Saving resumes once that file is
 * gone.
 */
using Hollowspire.Engine.Logging;
using Hollowspire.Rules.Tests.Support;
using Hollowspire.Services.Save;

namespace Hollowspire.Rules.Tests.Services.Save;

/// <summary>A session writes over no save but the one that it loaded or wrote.</summary>
[Collection(nameof(SaveLogCollection))]
public sealed class SaveOwnershipTests
{
    /// <summary>
    /// The start shared by the errors about a save left alone; the tests add the reason that they
    /// expect.
    /// </summary>
    private const string Withheld = "[SaveService] Leaving save.json as it is, since ";

    private readonly FaultyFileSystem _files = new();

    [Fact]
    public void A_save_that_cannot_be_read_is_no_missing_save_and_is_never_written_over()
    {
        using var log = new LogRecorder();
        _files[SavedClimb.File] = SavedClimb.TextAtStair(7);
        _files[SavedClimb.Backup] = SavedClimb.TextAtStair(3);
        // Just the first operation fails, so the backup can still be read and the save itself is
        // readable again later.
        _files.Fail(operation => operation == 0);

        var game = new SavedClimb(_files);
        // Stair 3 shows that the backup was loaded, though a save at stair 7 exists. The trouble
        // tells the player's session apart from one without a save.
        Assert.Equal((3, SaveTrouble.Unreadable), (game.Stair, game.Save.Trouble));
        game.SaveAtStair(4);
        // A full interval makes the autosave try too. With the save at stair 4 that makes two
        // attempts, but the second error below may be logged just once.
        game.Save.Tick(15);

        // Read again, the file is still not the save that the session loaded.
        Assert.Equal(SavedClimb.TextAtStair(7), _files[SavedClimb.File]);
        Assert.Equal(SaveTrouble.Withheld, game.Save.Trouble);
        Assert.DoesNotContain(log.Entries, entry => entry.Message.StartsWith("[SaveService] No save found", StringComparison.Ordinal));
        Assert.Collection(
            log.Lines(LogLevel.Error),
            line => Assert.StartsWith($"{Withheld}it cannot be read: The disk is gone.", line),
            line => Assert.StartsWith($"{Withheld}it is not the save that this session loaded or wrote.", line));
    }

    [Fact]
    public void A_backup_that_cannot_be_read_in_place_of_a_missing_save_is_no_missing_save_and_is_never_written_over()
    {
        using var log = new LogRecorder();
        _files[SavedClimb.Backup] = SavedClimb.TextAtStair(7);
        _files.Fail(operation => operation == 0);

        var game = new SavedClimb(_files);
        game.SaveAtStair(4);

        // The save must stay absent as well. Writing a fresh one would start the rotation that
        // replaces the backup, the sole copy of stair 7.
        Assert.Equal((null, SavedClimb.TextAtStair(7)), (_files[SavedClimb.File], _files[SavedClimb.Backup]));
        Assert.Equal(SaveTrouble.Unreadable, game.Save.Trouble);
        Assert.DoesNotContain(log.Entries, entry => entry.Message.StartsWith("[SaveService] No save found", StringComparison.Ordinal));
        Assert.StartsWith($"{Withheld}its rolling backup cannot be read: The disk is gone.", log.Lines(LogLevel.Error).Last());
    }

    /// <summary>As when the data folder's drive is mounted after the start, over the folder where the fresh save was written.</summary>
    [Fact]
    public void A_save_that_appears_on_disk_during_the_session_is_left_as_it_is()
    {
        using var log = new LogRecorder();
        var game = new SavedClimb(_files);
        game.SaveAtStair(2);
        // Written behind the session's back: the session last wrote stair 2, so the file no longer
        // matches what it knows.
        _files[SavedClimb.File] = SavedClimb.TextAtStair(7);

        game.SaveAtStair(3);
        game.Save.SaveNow();

        Assert.Equal(SavedClimb.TextAtStair(7), _files[SavedClimb.File]);
        // Nothing was written, so the session must stay dirty and be ready to save later.
        Assert.True(game.Save.IsDirty);
        Assert.Equal(SaveTrouble.Withheld, game.Save.Trouble);
        Assert.Equal(
            $"{Withheld}it is not the save that this session loaded or wrote. This session is not being saved.",
            Assert.Single(log.Lines(LogLevel.Error)));
    }

    [Fact]
    public void A_session_saves_again_once_the_save_that_it_left_is_gone()
    {
        _files[SavedClimb.File] = SavedClimb.TextAtStair(7);
        _files.Fail(operation => operation == 0);
        var game = new SavedClimb(_files);
        _files.Heal();

        game.SaveAtStair(4);
        Assert.Equal(SaveTrouble.Withheld, game.Save.Trouble);
        // With the foreign file gone there is nothing left to protect, and the next save may take
        // the name without a restart.
        _files.Delete(SavedClimb.File);
        game.SaveAtStair(5);

        Assert.Equal((5, SaveTrouble.None), (new SavedClimb(_files).Stair, game.Save.Trouble));
    }
}
