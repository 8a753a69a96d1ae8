/*
 * Checks that a data folder has one holder at a time, with files in a temporary folder of the real
 * file system. DataFolderLock.TryTake is given the path of the main lock file and works out the
 * spare's name itself; null means that another holds the folder, and disposing the lock lets it
 * go. Each test puts an obstacle in place, takes the lock and tries to take it a second time.
 */
using Hollowspire.Engine.Storage;

namespace Hollowspire.Engine.Tests.Storage;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("hollowspire-");

    private string LockPath => Path.Combine(_folder.FullName, "game.lock");

    private string SparePath => Path.Combine(_folder.FullName, "game.spare.lock");

    /// <summary>
    /// xUnit calls this after each test, when the locks declared with using in the test method have
    /// already been let go and no longer keep a file open.
    /// </summary>
    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void One_holds_the_lock_at_a_time_until_it_lets_go()
    {
        using (DataFolderLock? first = DataFolderLock.TryTake(LockPath))
        {
            Assert.NotNull(first);
            Assert.Null(DataFolderLock.TryTake(LockPath));
        }

        using DataFolderLock? next = DataFolderLock.TryTake(LockPath);
        Assert.NotNull(next);
        // The spare is left alone as long as the main lock file can be opened.
        Assert.False(File.Exists(SparePath));
    }

    [Theory]
    [InlineData("a folder")]
    [InlineData("a link to nowhere")]
    public void Where_the_lock_file_cannot_be_opened_the_spare_holds_the_folder_as_well(string obstacle)
    {
        // Neither obstacle can be opened as a file: one is a directory, the other links into a
        // folder "gone" that does not exist, so no file can be created through it.
        if (obstacle == "a folder")
            Directory.CreateDirectory(LockPath);
        else
            File.CreateSymbolicLink(LockPath, Path.Combine(_folder.FullName, "gone", "game.lock"));

        using (DataFolderLock? first = DataFolderLock.TryTake(LockPath))
        {
            Assert.NotNull(first);
            Assert.Null(DataFolderLock.TryTake(LockPath));
        }

        using DataFolderLock? next = DataFolderLock.TryTake(LockPath);
        Assert.NotNull(next);
    }

    [Fact]
    public void A_lock_file_that_can_be_opened_again_does_not_let_a_second_in_beside_the_holder_of_the_spare()
    {
        Directory.CreateDirectory(LockPath);
        using DataFolderLock? first = DataFolderLock.TryTake(LockPath);
        // The main path is free again, yet the first holder has only the spare. TryTake must
        // therefore heed the spare even when it could open the main file.
        Directory.Delete(LockPath);
        Assert.Null(DataFolderLock.TryTake(LockPath));
    }

    [Fact]
    public void Where_the_folder_cannot_be_written_nothing_stands_in_the_way()
    {
        // A folder that is not there cannot be written either; it stands in for a read-only one, which root would write.
        string path = Path.Combine(_folder.FullName, "missing", "game.lock");
        using DataFolderLock? first = DataFolderLock.TryTake(path);
        using DataFolderLock? second = DataFolderLock.TryTake(path);
        Assert.NotNull(first);
        Assert.NotNull(second);
    }

    [Fact]
    public void Where_the_folder_can_be_written_but_neither_lock_file_opened_the_lock_is_refused()
    {
        Directory.CreateDirectory(LockPath);
        Directory.CreateDirectory(SparePath);
        Assert.Contains("game.spare.lock", Assert.Throws<IOException>(() => DataFolderLock.TryTake(LockPath)).Message);
        // The refused attempt leaves no file of its own behind. The names are sorted because the
        // file system promises no order.
        Assert.Equal(["game.lock", "game.spare.lock"], _folder.EnumerateFileSystemInfos().Select(entry => entry.Name).Order());
    }
}
