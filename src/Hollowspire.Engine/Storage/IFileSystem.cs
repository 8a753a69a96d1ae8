namespace Hollowspire.Engine.Storage;

/// <summary>The file operations that keeping the player's data takes. Each may fail, or be the last thing the process does.</summary>
public interface IFileSystem
{
    bool Exists(string path);

    /// <summary>Whether a folder stands at the path. False also where that cannot be told.</summary>
    bool IsFolder(string path);

    /// <summary>The size of a file in bytes.</summary>
    long Length(string path);

    /// <summary>A file's bytes. Throws <see cref="FileNotFoundException"/> where there is no file, as where a folder stands.</summary>
    byte[] Read(string path);

    /// <summary>
    /// Makes or replaces a file, and its folder if need be. Returns once the bytes are on the disk; a write that fails, as on a full
    /// disk, takes back what it wrote.
    /// </summary>
    void Write(string path, byte[] bytes);

    /// <summary>Renames a file, taking the place of any file, or empty folder, of the new name in one step.</summary>
    void Move(string from, string to);
}
