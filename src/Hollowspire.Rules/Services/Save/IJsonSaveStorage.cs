namespace Hollowspire.Services.Save;

/// <summary>The place where the save's text lives. Any operation may throw.</summary>
public interface IJsonSaveStorage
{
    string Path { get; }

    bool Exists();

    string Read();

    /// <summary>Replaces the save in one step. The text it held becomes the rolling backup.</summary>
    void Write(string json);

    /// <summary>Copies the save, if there is one, to its own name followed by a dot and <paramref name="suffix"/>.</summary>
    void Backup(string suffix);

    bool RollingBackupExists();

    string ReadRollingBackup();
}
