namespace Hollowspire.Services.Save;

/// <summary>The place where the save's text lives. Any operation may throw.</summary>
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

    /// <summary>Copies the save, if there is one, to its own name followed by a dot and <paramref name="suffix"/>.</summary>
    void Backup(string suffix);

    /// <summary>Copies the rolling backup, if there is one, to its own name followed by a dot and <paramref name="suffix"/>.</summary>
    void BackupRollingBackup(string suffix);

    bool RollingBackupExists();

    string ReadRollingBackup();
}
