using Hollowspire.Engine.Storage;

namespace Hollowspire.Engine.Tests.Storage;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("hollowspire-");

    private string LockPath => Path.Combine(_folder.FullName, "game.lock");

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
    }

    [Fact]
    public void Where_no_lock_file_can_be_made_nothing_stands_in_the_way()
    {
        // A folder in the lock file's place refuses it, as a read-only folder would.
        Directory.CreateDirectory(LockPath);
        using DataFolderLock? first = DataFolderLock.TryTake(LockPath);
        using DataFolderLock? second = DataFolderLock.TryTake(LockPath);
        Assert.NotNull(first);
        Assert.NotNull(second);
    }
}
