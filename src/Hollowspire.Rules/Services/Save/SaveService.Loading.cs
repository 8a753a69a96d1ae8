using Hollowspire.Data;
using Newtonsoft.Json.Linq;
using static Hollowspire.Services.Save.SavedText;

namespace Hollowspire.Services.Save;

public sealed partial class SaveService
{
    private const string BrokenSuffix = "broken";
    private const string FutureSuffix = "future_v";

    /// <summary>Files to keep aside before any write replaces them. While one cannot be kept, nothing is written.</summary>
    private readonly List<(SaveFile File, string Suffix)> _owedCopies = [];

    /// <summary>
    /// Why the rolling backup, which the load needed, could not be read. It may hold the game, so the session writes nothing while
    /// it cannot tell: a write would in time make the fresh save the backup.
    /// </summary>
    private string? _unreadableBackup;

    /// <summary>The save's text as this session last read or wrote it; null while the session knows of none on disk.</summary>
    private string? _textOnDisk;

    /// <summary>
    /// The save on disk is damaged and copied aside, so the next write replaces it without making it the rolling backup, which may
    /// hold the only good copy of the game.
    /// </summary>
    private bool _isFileDamaged;

    /// <summary>
    /// Plays from the first of these that can be had: the save as the game wrote it, with what a damaged entry cannot give taken
    /// from the rolling backup; the backup; the save as changed since it was written; a fresh game. A save that is there but cannot
    /// be read is left as it is, and the session writes nothing over it.
    /// </summary>
    public bool LoadOrCreate()
    {
        if (storage is null)
        {
            StartFresh();
            return false;
        }

        bool needsServices = KeyedSavables.Any();
        SavedText save = SavedText.Read(storage.Read, needsServices);
        SavedText backup = SavedText.Read(storage.ReadRollingBackup, needsServices);
        _textOnDisk = save.Text;
        switch (save.Found)
        {
            case Finding.Whole:
                Load(save.Data!, backup);
                break;
            case Finding.Newer:
                StartOverNewer(save.Data!);
                break;
            case Finding.Missing:
                LoadInPlaceOfMissing(backup);
                break;
            case Finding.Unreadable:
                LoadWithoutSaving(save, backup);
                break;
            case Finding.Damaged or Finding.Changed:
                Recover(save, backup);
                break;
        }

        return true;
    }

    /// <summary>
    /// Plays from the save. An entry that fails to restore, or that the save lacks while its backup holds it, is taken from the
    /// backup, and the save is kept aside as damaged. Only damage loses an entry: every version writes the entries it knows and
    /// carries along those it does not, and a backup written by an older game lacks the entry too.
    /// </summary>
    private void Load(SaveDataV1 data, SavedText backup)
    {
        CurrentData = data;
        SaveDataV1? fallBack = null;
        bool isDamaged = false;
        foreach (ISavable savable in KeyedSavables)
        {
            if (data.Services.TryGetValue(savable.SaveKey, out JObject? entry))
            {
                if (entry is null || Restore(savable, entry, ""))
                    continue;
            }
            else if (backup.Data?.Services.GetValueOrDefault(savable.SaveKey) is null)
                continue;
            else
                Log.Error($"[SaveService] The save holds no {savable.SaveKey}, though its rolling backup does.");

            if (!isDamaged)
                fallBack = UsableBackup(backup, "Its entries cannot be used.");
            isDamaged = true;
            RestoreFromRollingBackup(savable, fallBack);
        }

        if (!isDamaged)
            return;

        SetDamagedFileAside();
        SaveLoadedState();
    }

    private void StartOverNewer(SaveDataV1 data)
    {
        Log.Warning($"[SaveService] Save version {data.Version} is newer than current {SaveDataV1.CurrentVersion}. "
            + "Backing up and starting fresh.");
        SetAside(SaveFile.Save, FutureSuffix + data.Version);
        StartFresh();
        SaveLoadedState();
        RestoreAll();
    }

    /// <summary>
    /// No save is there, as after it was deleted by hand or by a sync tool, and its rolling backup, if it is there, holds the game.
    /// The backup stays as it is until a save replaces it: the first write finds no save to take its place.
    /// </summary>
    private void LoadInPlaceOfMissing(SavedText backup)
    {
        if (backup.Found == Finding.Missing)
        {
            Create();
            return;
        }

        if (UsableBackup(backup, "Starting fresh.") is { } data)
        {
            Log.Warning($"[SaveService] No save found at {SaveFilePath}. Loading its rolling backup.");
            Adopt(data);
        }
        else
            StartFresh();

        SaveLoadedState();
    }

    private void Create()
    {
        StartFresh();
        if (SaveLoadedState())
            Log.Info($"[SaveService] No save found. Created fresh save at {SaveFilePath}");
        else
            Log.Warning($"[SaveService] No save found, and the fresh save could not be written at {SaveFilePath}.");
    }

    /// <summary>
    /// A save is there that cannot be read, as in a folder that this user may not read. It may hold the game, so the session
    /// writes nothing over it, and plays from the backup if that can be read.
    /// </summary>
    private void LoadWithoutSaving(SavedText save, SavedText backup)
    {
        Withhold(SaveTrouble.Unreadable, $"it cannot be read: {save.Fault}");
        if (UsableBackup(backup, "Starting fresh.") is { } data)
        {
            Log.Warning("[SaveService] Playing from the rolling backup.");
            Adopt(data);
        }
        else
            StartFresh();
    }

    /// <summary>
    /// The save is damaged, or was changed since the game wrote it, so that nothing in it can be trusted. It is kept aside, and the
    /// game plays from the backup; without one, from the changed save as it is, since that is all there is; else afresh.
    /// </summary>
    private void Recover(SavedText save, SavedText backup)
    {
        Log.Error($"[SaveService] Failed to load save: {save.Fault}. Trying rolling backup...");
        SetDamagedFileAside();
        string consequence = save.Data is null ? "Starting fresh." : "Loading the changed save as it is.";
        if (UsableBackup(backup, consequence) is { } data)
        {
            Log.Warning("[SaveService] Recovered from rolling backup (lost at most one autosave cycle).");
            Adopt(data);
        }
        else if (save.Data is { } changed)
        {
            if (backup.Found == Finding.Missing)
                Log.Warning($"[SaveService] No rolling backup either. {consequence}");
            CurrentData = changed;
            RestoreAll();
        }
        else
            StartFresh();

        SaveLoadedState();
    }

    /// <summary>
    /// The rolling backup's record; null where there is none or it is damaged, which is then said with its
    /// <paramref name="consequence"/>. One that is damaged, changed since it was written or of a newer version is kept aside too,
    /// since the writes to come replace it, and this version drops what it does not know.
    /// </summary>
    private SaveDataV1? UsableBackup(SavedText backup, string consequence)
    {
        switch (backup.Found)
        {
            case Finding.Missing:
                return null;
            case Finding.Changed:
                Log.Warning("[SaveService] The rolling backup too was changed since the game wrote it.");
                SetAside(SaveFile.RollingBackup, BrokenSuffix);
                return backup.Data;
            case Finding.Newer:
                SetAside(SaveFile.RollingBackup, FutureSuffix + backup.Data!.Version);
                return backup.Data;
            case Finding.Whole:
                return backup.Data;
            case Finding.Damaged when backup.Fault == SavedText.NoRecord:
                // An empty backup holds nothing to keep or to tell of.
                return null;
            case Finding.Unreadable:
                Log.Error($"[SaveService] Rolling backup cannot be read: {backup.Fault}. {consequence}");
                _unreadableBackup = backup.Fault;
                return null;
            default:
                Log.Error($"[SaveService] Rolling backup also corrupted: {backup.Fault}. {consequence}");
                SetAside(SaveFile.RollingBackup, BrokenSuffix);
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
            SetAside(SaveFile.RollingBackup, BrokenSuffix);
    }

    /// <summary>Plays from the rolling backup, which is kept aside if any of its entries fails.</summary>
    private void Adopt(SaveDataV1 backup)
    {
        CurrentData = backup;
        if (!RestoreAll())
            SetAside(SaveFile.RollingBackup, BrokenSuffix);
    }

    private void StartFresh() => CurrentData = new SaveDataV1 { Settings = { Language = currentLanguage() } };

    /// <summary>Writes the state that the load chose. If that fails, the save stays dirty, so that the autosave tries again.</summary>
    private bool SaveLoadedState()
    {
        bool isSaved = TrySave();
        IsDirty |= !isSaved;
        return isSaved;
    }

    /// <summary>Restores every savable that has an entry, in order. False when any of them failed.</summary>
    private bool RestoreAll()
    {
        bool isWhole = true;
        foreach (ISavable savable in KeyedSavables)
        {
            if (CurrentData.Services.GetValueOrDefault(savable.SaveKey) is { } entry)
                isWhole &= Restore(savable, entry, "");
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
        SetAside(SaveFile.Save, BrokenSuffix);
    }

    private void SetAside(SaveFile file, string suffix)
    {
        _owedCopies.Add((file, suffix));
        try
        {
            MakeOwedCopies();
        }
        catch (Exception exception)
        {
            Log.Error($"[SaveService] Could not copy the save aside: {exception.Message}");
        }
    }

    /// <summary>Keeps aside what is owed, in order. A save renamed aside is no longer on disk, so the next write makes a new one.</summary>
    private void MakeOwedCopies()
    {
        while (_owedCopies.Count > 0)
        {
            (SaveFile file, string suffix) = _owedCopies[0];
            if (storage!.Backup(file, suffix) && file == SaveFile.Save)
                (_textOnDisk, _isFileDamaged) = (null, false);
            _owedCopies.RemoveAt(0);
        }
    }
}
