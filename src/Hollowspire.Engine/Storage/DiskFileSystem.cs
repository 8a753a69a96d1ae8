namespace Hollowspire.Engine.Storage;

/// <summary>The machine's own files.</summary>
public sealed class DiskFileSystem : IFileSystem
{
    public static readonly DiskFileSystem Instance = new();

    public bool Exists(string path) => File.Exists(path);

    public bool IsFolder(string path) => Directory.Exists(path);

    public long Length(string path) => IsFolder(path) ? throw NoFile(path) : new FileInfo(path).Length;

    public byte[] Read(string path) => IsFolder(path) ? throw NoFile(path) : File.ReadAllBytes(path);

    public void Write(string path, byte[] bytes)
    {
        if (Path.GetDirectoryName(path) is { Length: > 0 } folder)
            Directory.CreateDirectory(folder);

        // Unbuffered, so that a full disk fails the write itself and the part written can be taken back: left behind, it would
        // keep the disk full.
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        try
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        catch (IOException)
        {
            stream.Dispose();
            File.Delete(path);
            throw;
        }
    }

    public void Move(string from, string to)
    {
        // A rename takes the place of a file only; an empty folder holds nothing, and one that is not empty stops the move.
        if (IsFolder(to))
            Directory.Delete(to);
        File.Move(from, to, overwrite: true);
    }

    private static FileNotFoundException NoFile(string path) => new($"A folder stands at '{path}', where a file should be.", path);
}
