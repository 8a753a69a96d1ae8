namespace Hollowspire.Engine.Storage;

/// <summary>Files that never reach the disk.</summary>
public sealed class MemoryFileSystem : IFileSystem
{
    private readonly Dictionary<string, byte[]> _files = [];

    /// <summary>While it is set, every write fails as on a full disk and changes nothing.</summary>
    public bool IsFull { get; set; }

    public bool Exists(string path) => _files.ContainsKey(path);

    public bool IsFolder(string path) => false;

    public long Length(string path) => Read(path).Length;

    public byte[] Read(string path) => _files.GetValueOrDefault(path) ?? throw new FileNotFoundException(null, path);

    public void Write(string path, byte[] bytes)
    {
        if (IsFull)
            throw new IOException($"No space left on device : '{path}'");

        _files[path] = bytes;
    }

    public void Move(string from, string to)
    {
        _files[to] = Read(from);
        _files.Remove(from);
    }
}
