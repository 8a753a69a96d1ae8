using System.Text;
using Hollowspire.Engine.Storage;

namespace Hollowspire.Rules.Tests.Support;

/// <summary>Files in memory, whose operations can be made to fail. A failing write leaves half of its bytes behind.</summary>
internal sealed class FaultyFileSystem : IFileSystem
{
    private readonly Dictionary<string, byte[]> _files = [];
    private Func<int, bool> _fails = _ => false;

    /// <summary>The reads, writes and moves since the last <see cref="Fail"/>.</summary>
    public int Operations { get; private set; }

    public string? this[string path]
    {
        get => _files.TryGetValue(path, out byte[]? bytes) ? Encoding.UTF8.GetString(bytes) : null;
        set => _files[path] = Encoding.UTF8.GetBytes(value!);
    }

    /// <summary>Chooses the operations that fail by their number, counted from 0 from now on.</summary>
    public void Fail(Func<int, bool> fails) => (_fails, Operations) = (fails, 0);

    public void Heal() => Fail(_ => false);

    public void Delete(string path) => _files.Remove(path);

    public bool Exists(string path) => _files.ContainsKey(path);

    public bool IsFolder(string path) => false;

    public long Length(string path) => Bytes(path).Length;

    public byte[] Read(string path)
    {
        Step();
        return Bytes(path);
    }

    public void Write(string path, byte[] bytes)
    {
        _files[path] = bytes[..(bytes.Length / 2)];
        Step();
        _files[path] = bytes;
    }

    public void Move(string from, string to)
    {
        Step();
        _files[to] = _files[from];
        _files.Remove(from);
    }

    private byte[] Bytes(string path) => _files.TryGetValue(path, out byte[]? bytes) ? bytes : throw new FileNotFoundException(null, path);

    private void Step()
    {
        if (_fails(Operations++))
            throw new IOException("The disk is gone.");
    }
}
