namespace Hollowspire.Services.Save;

/// <summary>
/// The place where the save's text lives. Any operation may throw; a read of a file that is not there throws
/// <see cref="FileNotFoundException"/> or <see cref="DirectoryNotFoundException"/>.
/// </summary>
public interface IJsonSaveStorage
{
    string Path { get; }

    bool Exists();

    string Read();

    /// <summary>Replaces the save in one step. The text it held becomes the rolling backup.</summary>
    void Write(string json);

    /// <summary>
    /// Replaces a damaged save, already copied aside, in one step and leaves the rolling backup as it is: the damaged text
    /// must not take the place of the last good save.
    /// </summary>
    void WriteOverDamaged(string json);

    /// <summary>
    /// Keeps one of the files, if it is there, under its own name followed by a dot and <paramref name="suffix"/>: as a copy or,
    /// where none can be made, by renaming it. True when it was renamed, and so is no longer in its place.
    /// </summary>
    bool Backup(SaveFile file, string suffix);

    bool RollingBackupExists();

    string ReadRollingBackup();
}
