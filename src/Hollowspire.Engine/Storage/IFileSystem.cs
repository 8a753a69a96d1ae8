namespace Hollowspire.Engine.Storage;

/// <summary>The file operations that keeping the player's data takes. Each may fail, or be the last thing the process does.</summary>
public interface IFileSystem
{
    bool Exists(string path);

    byte[] Read(string path);

    /// <summary>Makes or replaces a file, and its folder if need be. Returns once the bytes are on the disk.</summary>
    void Write(string path, byte[] bytes);

    /// <summary>Renames a file, taking the place of any file of the new name in one step.</summary>
    void Move(string from, string to);
}
