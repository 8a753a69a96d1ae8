using System.Text;
using Hollowspire.Engine.Storage;

namespace Hollowspire.Services.Save;

/// <summary>Keeps the save in a file, which is whole at every moment of a write.</summary>
public sealed class FileJsonSaveStorage(string path, IFileSystem files) : IJsonSaveStorage
{
    /// <summary>A save of a whole game takes tens of kilobytes: a file far larger is damaged, and is not read into memory.</summary>
    private const long MaxSaveBytes = 64 << 20;

    /// <summary>Why the rolling backup could not be written the last time, so that a lasting cause is reported once.</summary>
    private string? _backupFault;

    public string Path => path;

    private string RollingBackupPath => path + ".bak";

    public bool Exists() => files.Exists(path);

    public string Read() => ReadText(path);

    public bool RollingBackupExists() => files.Exists(RollingBackupPath);

    public string ReadRollingBackup() => ReadText(RollingBackupPath);

    public void Write(string json)
    {
        byte[]? previous = Exists() ? files.Read(path) : null;
        Replace(json);

        // The backup comes last: while a corrupt save is being replaced, it is the only good copy.
        if (previous is not null)
            KeepAsRollingBackup(previous);
    }

    public void WriteOverDamaged(string json) => Replace(json);

    public bool Backup(SaveFile file, string suffix)
    {
        string kept = file == SaveFile.Save ? path : RollingBackupPath;
        if (!files.Exists(kept))
            return false;

        string name = files.NameBeside(kept, suffix);
        try
        {
            files.WriteAtomically(name, ReadBytes(kept));
            return false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            // A copy takes room that a full disk lacks, and a read that a file too large or unreadable fails; a rename takes neither.
            Log.Warning($"[FileJsonSaveStorage] Could not copy {kept} aside ({exception.Message}), renaming it to {name}.");
            files.Move(kept, name);
            return true;
        }
    }

    private string ReadText(string file) => Encoding.UTF8.GetString(ReadBytes(file)).TrimStart('\uFEFF');

    private byte[] ReadBytes(string file)
    {
        long length = files.Length(file);
        return length > MaxSaveBytes
            ? throw new InvalidDataException($"The file is {length} bytes long, far longer than any save")
            : files.Read(file);
    }

    private void Replace(string json)
    {
        string temporary = files.NameBeside(path, "tmp");
        files.Write(temporary, Encoding.UTF8.GetBytes(json));
        MoveIntoPlace(temporary);
    }

    private void MoveIntoPlace(string temporary)
    {
        try
        {
            files.Move(temporary, path);
        }
        catch (IOException exception)
        {
            // Virus scanners and indexers hold a new file for a moment.
            Log.Warning($"[FileJsonSaveStorage] File.Replace failed ({exception.Message}), falling back to Move with overwrite.");
            files.Move(temporary, path);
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
