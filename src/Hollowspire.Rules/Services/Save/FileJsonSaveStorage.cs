using System.Text;
using Hollowspire.Engine.Storage;

namespace Hollowspire.Services.Save;

/// <summary>Keeps the save in a file, which is whole at every moment of a write.</summary>
public sealed class FileJsonSaveStorage(string path, IFileSystem files) : IJsonSaveStorage
{
    /// <summary>Why the rolling backup could not be written the last time, so that a lasting cause is reported once.</summary>
    private string? _backupFault;

    public string Path => path;

    private string TemporaryPath => path + ".tmp";

    private string RollingBackupPath => path + ".bak";

    public bool Exists() => files.Exists(path);

    public string Read() => files.ReadText(path);

    public bool RollingBackupExists() => files.Exists(RollingBackupPath);

    public string ReadRollingBackup() => files.ReadText(RollingBackupPath);

    public void Write(string json)
    {
        byte[]? previous = Exists() ? files.Read(path) : null;
        Replace(json);

        // The backup comes last: while a corrupt save is being replaced, it is the only good copy.
        if (previous is not null)
            KeepAsRollingBackup(previous);
    }

    public void WriteOverDamaged(string json) => Replace(json);

    public void Backup(string suffix) => CopyAside(path, suffix);

    public void BackupRollingBackup(string suffix) => CopyAside(RollingBackupPath, suffix);

    private void CopyAside(string file, string suffix)
    {
        if (files.Exists(file))
            files.WriteAtomically($"{file}.{suffix}", files.Read(file));
    }

    private void Replace(string json)
    {
        files.Write(TemporaryPath, Encoding.UTF8.GetBytes(json));
        MoveIntoPlace();
    }

    private void MoveIntoPlace()
    {
        try
        {
            files.Move(TemporaryPath, path);
        }
        catch (IOException exception)
        {
            // Virus scanners and indexers hold a new file for a moment.
            Log.Warning($"[FileJsonSaveStorage] File.Replace failed ({exception.Message}), falling back to Move with overwrite.");
            files.Move(TemporaryPath, path);
        }
    }

    /// <summary>
    /// The new save is in place by now, so the write is done even when its backup fails, as it does where a folder has the
    /// backup's name; the next write tries again.
    /// </summary>
    private void KeepAsRollingBackup(byte[] previous)
    {
        try
        {
            files.WriteAtomically(RollingBackupPath, previous);
            _backupFault = null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (exception.Message != _backupFault)
                Log.Warning($"[FileJsonSaveStorage] Could not write the rolling backup: {exception.Message}");
            _backupFault = exception.Message;
        }
    }
}
