/*
 * Each write goes to the local file first and then to the cloud, so a local write that throws
 * leaves the cloud copy untouched. A read prefers the cloud's bytes, and falls back to the local
 * file when the cloud is absent, unavailable or hands over null or no bytes.
 */
using System.Text;
using Hollowspire.Domain.Platform;

namespace Hollowspire.Services.Save;

/// <summary>Mirrors the save file to a cloud store, and reads that copy first. Backups stay local.</summary>
public sealed class SteamCloudSaveStorage(ICloudSaveService? cloud, FileJsonSaveStorage localFallback, string cloudFileName)
    : IJsonSaveStorage
{
    public string Path => localFallback.Path;

    /// <summary>
    /// Evaluated anew at each use, so a cloud that comes or goes during the session is noticed at
    /// the next call.
    /// </summary>
    private ICloudSaveService? AvailableCloud => cloud is { IsAvailable: true } ? cloud : null;

    public bool Exists() => AvailableCloud?.Exists(cloudFileName) == true || localFallback.Exists();

    public string Read() =>
        AvailableCloud?.Download(cloudFileName) is { Length: > 0 } bytes ? Encoding.UTF8.GetString(bytes) : localFallback.Read();

    public void Write(string json)
    {
        localFallback.Write(json);
        Upload(json);
    }

    public void WriteOverDamaged(string json)
    {
        localFallback.WriteOverDamaged(json);
        Upload(json);
    }

    public bool Backup(SaveFile file, string suffix) => localFallback.Backup(file, suffix);

    public bool RollingBackupExists() => localFallback.RollingBackupExists();

    public string ReadRollingBackup() => localFallback.ReadRollingBackup();

    private void Upload(string json)
    {
        if (AvailableCloud?.Upload(cloudFileName, Encoding.UTF8.GetBytes(json)) == false)
            Log.Warning("[SteamCloudSaveStorage] Cloud upload failed; local file remains authoritative.");
    }
}
