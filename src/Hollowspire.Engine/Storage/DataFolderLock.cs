namespace Hollowspire.Engine.Storage;

/// <summary>
/// Keeps a second copy of an application off its data folder, where the two would write over each other's saves: a lock file held
/// open for exclusive use (on Linux and macOS an flock), which the operating system lets go of when the process ends, however it
/// ends. So a lock file left behind by a killed process holds nothing.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    private readonly FileStream? _file;

    private DataFolderLock(FileStream? file) => _file = file;

    /// <summary>Takes the lock file at <paramref name="path"/>, or returns null while another holds it.</summary>
    /// <remarks>
    /// Where no lock file can be made, as in a read-only folder, nothing can be saved either, so there is nothing to guard and the
    /// lock holds nothing.
    /// </remarks>
    public static DataFolderLock? TryTake(string path)
    {
        try
        {
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return IsHeld(path) ? null : new DataFolderLock(null);
        }
    }

    public void Dispose() => _file?.Dispose();

    /// <summary>Only a holder refuses a reader that shares everything; a folder that refused the writer lets it in.</summary>
    private static bool IsHeld(string path)
    {
        try
        {
            using var reader = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            return false;
        }
        catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException or UnauthorizedAccessException)
        {
            return false;
        }
        catch (IOException)
        {
            return true;
        }
    }
}
