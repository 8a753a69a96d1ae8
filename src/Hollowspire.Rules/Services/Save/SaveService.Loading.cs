using Hollowspire.Data;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Hollowspire.Services.Save;

public sealed partial class SaveService
{
    private const string BrokenSuffix = "broken";
    private const string FutureSuffix = "future_v";

    /// <summary>The suffix of a copy that the file on disk still needs. No write replaces the file until that copy exists.</summary>
    private string? _pendingCopy;

    /// <summary>The same for the rolling backup, which a damaged text must not cost either.</summary>
    private string? _pendingBackupCopy;

    /// <summary>
    /// The file on disk is damaged and kept aside, so the next write replaces it without making it the rolling backup, which may
    /// hold the only good copy of the game.
    /// </summary>
    private bool _isFileDamaged;

    public bool LoadOrCreate()
    {
        if (storage is null)
        {
            StartFresh();
            return false;
        }

        try
        {
            if (storage.Exists())
                Load(Parse(storage.Read()) ?? throw new InvalidDataException("Deserialized save was null"));
            else
                Create();
        }
        catch (Exception exception)
        {
            Log.Error($"[SaveService] Failed to load save: {exception.Message}. Trying rolling backup...");
            SetDamagedFileAside();
            Recover();
        }

        return true;
    }

    private static SaveDataV1? Parse(string json) => JsonConvert.DeserializeObject<SaveDataV1>(json, SaveJson.Settings);

    private void Create()
    {
        StartFresh();
        if (SaveLoadedState())
            Log.Info($"[SaveService] No save found. Created fresh save at {SaveFilePath}");
        else
            Log.Warning($"[SaveService] No save found, and the fresh save could not be written at {SaveFilePath}.");
    }

    private void Load(SaveDataV1 data)
    {
        if (data.Version > SaveDataV1.CurrentVersion)
        {
            Log.Warning($"[SaveService] Save version {data.Version} is newer than current {SaveDataV1.CurrentVersion}. "
                + "Backing up and starting fresh.");
            SetAside(FutureSuffix + data.Version);
            StartFresh();
            SaveLoadedState();
            RestoreAll();
            return;
        }

        CheckServices(data);
        CurrentData = data;
        var backup = new Lazy<SaveDataV1?>(() => ReadRollingBackup("Its entries cannot be used."));
        if (RestoreAll(savable => RestoreFromRollingBackup(savable, backup.Value), savable => TakeLostEntry(savable, backup.Value)))
            return;

        SetDamagedFileAside();
        SaveLoadedState();
    }

    /// <summary>
    /// Every savable writes its entry, so a save without any holds nothing of the game: its section was lost or misnamed, and the
    /// whole file is taken for unreadable. A null entry counts as none, as it does when it is restored.
    /// </summary>
    private void CheckServices(SaveDataV1 data)
    {
        bool holdsAny = data.Services is { } services && services.Values.Any(entry => entry is not null);
        if (!holdsAny && KeyedSavables.Any())
            throw new InvalidDataException("The save has no services section");
    }

    private void Recover()
    {
        if (ReadRollingBackup("Starting fresh.") is not { } backup)
        {
            StartFresh();
            SaveLoadedState();
            return;
        }

        Log.Warning("[SaveService] Recovered from rolling backup (lost at most one autosave cycle).");
        CurrentData = backup;
        if (!RestoreAll())
            SetAside(ref _pendingBackupCopy, BrokenSuffix);
        SaveLoadedState();
    }

    /// <summary>
    /// The rolling backup's record; null when there is none, and also when it is damaged, which is then kept aside. One from a
    /// newer version is used as far as this one reads it, and kept aside too: the next writes replace it, and this version
    /// drops what it does not know.
    /// </summary>
    private SaveDataV1? ReadRollingBackup(string consequence)
    {
        try
        {
            if (storage?.RollingBackupExists() != true || Parse(storage.ReadRollingBackup()) is not { } backup)
                return null;

            CheckServices(backup);
            if (backup.Version > SaveDataV1.CurrentVersion)
                SetAside(ref _pendingBackupCopy, FutureSuffix + backup.Version);
            return backup;
        }
        catch (Exception exception)
        {
            Log.Error($"[SaveService] Rolling backup also corrupted: {exception.Message}. {consequence}");
            SetAside(ref _pendingBackupCopy, BrokenSuffix);
            return null;
        }
    }

    private void RestoreFromRollingBackup(ISavable savable, SaveDataV1? backup)
    {
        if (backup?.Services.GetValueOrDefault(savable.SaveKey) is not { } entry)
            Log.Warning($"[SaveService] The rolling backup holds no {savable.SaveKey} either.");
        else if (Restore(savable, entry, " in the rolling backup too"))
            Log.Warning($"[SaveService] Took {savable.SaveKey} from the rolling backup.");
        else
            SetAside(ref _pendingBackupCopy, BrokenSuffix);
    }

    /// <summary>
    /// Every version writes the entries it knows and carries along those it does not, so an entry that the save lacks and its
    /// backup holds was lost from the file, as by a misspelt key; an older game's backup lacks it too. True when it was lost.
    /// </summary>
    private bool TakeLostEntry(ISavable savable, SaveDataV1? backup)
    {
        if (backup?.Services.GetValueOrDefault(savable.SaveKey) is null)
            return false;

        Log.Error($"[SaveService] The save holds no {savable.SaveKey}, though its rolling backup does.");
        RestoreFromRollingBackup(savable, backup);
        return true;
    }

    private void StartFresh() => CurrentData = new SaveDataV1 { Settings = { Language = currentLanguage() } };

    /// <summary>Writes the state that the load chose. If that fails, the save stays dirty, so that the autosave tries again.</summary>
    private bool SaveLoadedState()
    {
        bool isSaved = TrySave();
        IsDirty |= !isSaved;
        return isSaved;
    }

    /// <summary>
    /// Restores every savable that has an entry, in order, handing each whose entry fails to <paramref name="fallBack"/>, and each
    /// whose key is missing to <paramref name="lost"/>, before the next is restored. False when any of them failed or was lost.
    /// </summary>
    private bool RestoreAll(Action<ISavable>? fallBack = null, Func<ISavable, bool>? lost = null)
    {
        bool isWhole = true;
        foreach (ISavable savable in KeyedSavables)
        {
            if (!CurrentData.Services.TryGetValue(savable.SaveKey, out JObject? entry))
            {
                isWhole &= lost?.Invoke(savable) != true;
                continue;
            }

            if (entry is null || Restore(savable, entry, ""))
                continue;

            isWhole = false;
            fallBack?.Invoke(savable);
        }

        return isWhole;
    }

    private static bool Restore(ISavable savable, JObject entry, string where)
    {
        try
        {
            savable.RestoreState(entry.ToObject(savable.StateType, SaveJson.Serializer));
            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"[SaveService] RestoreState failed for {savable.SaveKey}{where}: {exception.Message}");
            return false;
        }
    }

    private void SetDamagedFileAside()
    {
        _isFileDamaged = true;
        SetAside(BrokenSuffix);
    }

    private void SetAside(string suffix) => SetAside(ref _pendingCopy, suffix);

    private void SetAside(ref string? pending, string suffix)
    {
        pending = suffix;
        try
        {
            MakePendingCopies();
        }
        catch (Exception exception)
        {
            Log.Error($"[SaveService] Could not copy the save aside: {exception.Message}");
        }
    }

    private void MakePendingCopies()
    {
        if (_pendingCopy is not null)
            storage?.Backup(_pendingCopy);
        _pendingCopy = null;

        if (_pendingBackupCopy is not null)
            storage?.BackupRollingBackup(_pendingBackupCopy);
        _pendingBackupCopy = null;
    }
}
