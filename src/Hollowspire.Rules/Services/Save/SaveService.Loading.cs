using Hollowspire.Data;
using Newtonsoft.Json;

namespace Hollowspire.Services.Save;

public sealed partial class SaveService
{
    private const string BrokenSuffix = "broken";
    private const string FutureSuffix = "future_v";

    /// <summary>The suffix of a copy that the file on disk still needs. No write replaces the file until that copy exists.</summary>
    private string? _pendingCopy;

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
            SetAside(BrokenSuffix);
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

        CurrentData = data;
        if (!RestoreAll())
            SetAside(BrokenSuffix);
    }

    private void Recover()
    {
        if (ReadRollingBackup() is not { } backup)
        {
            StartFresh();
            SaveLoadedState();
            return;
        }

        Log.Warning("[SaveService] Recovered from rolling backup (lost at most one autosave cycle).");
        CurrentData = backup;
        RestoreAll();
        SaveLoadedState();
    }

    private SaveDataV1? ReadRollingBackup()
    {
        try
        {
            return storage?.RollingBackupExists() == true ? Parse(storage.ReadRollingBackup()) : null;
        }
        catch (Exception exception)
        {
            Log.Error($"[SaveService] Rolling backup also corrupted: {exception.Message}. Starting fresh.");
            return null;
        }
    }

    private void StartFresh() => CurrentData = new SaveDataV1 { Settings = { Language = currentLanguage() } };

    /// <summary>Writes the state that the load chose. If that fails, the save stays dirty, so that the autosave tries again.</summary>
    private bool SaveLoadedState()
    {
        bool isSaved = TrySave();
        IsDirty |= !isSaved;
        return isSaved;
    }

    /// <summary>Restores every savable that has an entry. False when any of them failed.</summary>
    private bool RestoreAll()
    {
        bool isWhole = true;
        foreach (ISavable savable in KeyedSavables)
        {
            try
            {
                if (CurrentData.Services.GetValueOrDefault(savable.SaveKey) is { } entry)
                    savable.RestoreState(entry.ToObject(savable.StateType, SaveJson.Serializer));
            }
            catch (Exception exception)
            {
                Log.Error($"[SaveService] RestoreState failed for {savable.SaveKey}: {exception.Message}");
                isWhole = false;
            }
        }

        return isWhole;
    }

    private void SetAside(string suffix)
    {
        _pendingCopy = suffix;
        try
        {
            MakePendingCopy();
        }
        catch (Exception exception)
        {
            Log.Error($"[SaveService] Could not copy the save aside: {exception.Message}");
        }
    }

    private void MakePendingCopy()
    {
        if (_pendingCopy is not null)
            storage?.Backup(_pendingCopy);
        _pendingCopy = null;
    }
}
