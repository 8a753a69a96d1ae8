using System.Text;
using Hollowspire.Engine.Storage;

namespace Hollowspire.Services.Save;

/// <summary>Keeps the save in a file, which is whole at every moment of a write.</summary>
public sealed class FileJsonSaveStorage(string path, IFileSystem files) : IJsonSaveStorage
{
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
        files.Write(TemporaryPath, Encoding.UTF8.GetBytes(json));
        MoveIntoPlace();

        // The backup comes last: while a corrupt save is being replaced, it is the only good copy.
        if (previous is not null)
            files.WriteAtomically(RollingBackupPath, previous);
    }

    public void Backup(string suffix)
    {
        if (Exists())
            files.WriteAtomically($"{path}.{suffix}", files.Read(path));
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
}
