using System.Diagnostics.CodeAnalysis;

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
    /// Where something that no one can open stands in the lock file's place (a folder, a file that this user may not read, a link
    /// to nowhere), a spare lock file beside it serves instead, which every copy tries next, so that two always take the same.
    /// Only where neither can be made because the folder cannot be written does the lock hold nothing: nothing can be saved there
    /// either, so there is nothing to guard.
    /// </remarks>
    /// <exception cref="IOException">The folder can be written, but neither lock file can be opened.</exception>
    public static DataFolderLock? TryTake(string path)
    {
        string spare = Path.ChangeExtension(path, ".spare" + Path.GetExtension(path));
        if (TryOpen(path, out FileStream? file, out _))
        {
            // A copy that found the lock file blocked holds the spare, and what blocked it may have gone since.
            if (!IsHeld(spare))
                return new DataFolderLock(file);

            file.Dispose();
            return null;
        }

        if (IsHeld(path))
            return null;
        if (TryOpen(spare, out file, out Exception? refused))
            return new DataFolderLock(file);
        if (IsHeld(spare))
            return null;
        if (!CanWrite(Path.GetDirectoryName(Path.GetFullPath(path))!))
            return new DataFolderLock(null);

        throw new IOException($"Neither '{path}' nor '{spare}' can be opened: {refused.Message}", refused);
    }

    public void Dispose() => _file?.Dispose();

    private static bool TryOpen(string path, [NotNullWhen(true)] out FileStream? file, [NotNullWhen(false)] out Exception? refused)
    {
        try
        {
            (file, refused) = (new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None), null);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            (file, refused) = (null, failure);
            return false;
        }
    }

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

    private static bool CanWrite(string folder)
    {
        try
        {
            string probe = Path.Combine(folder, Path.GetRandomFileName());
            using var file = new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
