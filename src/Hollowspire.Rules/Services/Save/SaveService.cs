using Hollowspire.Data;
using Hollowspire.Engine.Timing;
using Newtonsoft.Json.Linq;

namespace Hollowspire.Services.Save;

/// <summary>Gathers the savables' states into the save file and hands them back at the start.</summary>
/// <param name="storage">Where the text goes; null for nowhere.</param>
/// <param name="autoSaveInterval">Seconds of game time between two autosaves.</param>
/// <param name="clock">Dates each write.</param>
/// <param name="currentLanguage">The language that a newly created save takes.</param>
public sealed partial class SaveService(IJsonSaveStorage? storage, float autoSaveInterval, IClock clock, Func<string> currentLanguage)
    : ISaveService
{
    private const float MinAutoSaveInterval = 1;

    private readonly List<ISavable> _savables = [];
    private readonly float _autoSaveInterval = Math.Max(autoSaveInterval, MinAutoSaveInterval);
    private float _accum;

    public SaveDataV1 CurrentData { get; private set; } = new();

    public string SaveFilePath => storage?.Path ?? "";

    public bool IsDirty { get; private set; }

    public SaveTrouble Trouble { get; private set; }

    private IEnumerable<ISavable> KeyedSavables => _savables.Where(savable => !string.IsNullOrEmpty(savable.SaveKey));

    public void Register(ISavable? savable)
    {
        if (savable is not null && !_savables.Contains(savable))
            _savables.Add(savable);
    }

    public void Unregister(ISavable? savable)
    {
        if (savable is not null)
            _savables.Remove(savable);
    }

    public void MarkDirty() => IsDirty = true;

    public void Tick(float deltaTime)
    {
        if (deltaTime <= 0)
            return;

        _accum += deltaTime;
        if (_accum < _autoSaveInterval)
            return;

        _accum = 0;
        if (IsDirty)
            SaveNow();
    }

    public void SaveNow() => TrySave();

    private bool TrySave()
    {
        if (storage is null)
            return false;

        try
        {
            Capture();
            string json = SaveDigest.Write(CurrentData);
            if (TroubleWithSaveOnDisk(out string why) is not SaveTrouble.None and var trouble)
                return Withhold(trouble, why);

            MakeOwedCopies();
            if (_isFileDamaged)
                storage.WriteOverDamaged(json);
            else
                storage.Write(json);

            (_textOnDisk, _isFileDamaged) = (json, false);
            IsDirty = false;
            Trouble = SaveTrouble.None;
            _accum = 0;
            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"[SaveService] SaveNow failed: {exception.Message}");
            Trouble = SaveTrouble.Failing;
            return false;
        }
    }

    /// <summary>
    /// None while the save on disk is still the text that this session loaded or last wrote, or there is none, so that a write over
    /// it loses nothing. Another text is another game's, as that of a drive mounted over the data folder since the start.
    /// </summary>
    private SaveTrouble TroubleWithSaveOnDisk(out string why)
    {
        if (_unreadableBackup is not null)
        {
            why = $"its rolling backup cannot be read: {_unreadableBackup}";
            return SaveTrouble.Unreadable;
        }

        try
        {
            why = "it is not the save that this session loaded or wrote";
            return SavedText.TextOf(storage!.Read) is not { } text || text == _textOnDisk ? SaveTrouble.None : SaveTrouble.Withheld;
        }
        catch (Exception exception)
        {
            why = $"it cannot be read: {exception.Message}";
            return SaveTrouble.Unreadable;
        }
    }

    private bool Withhold(SaveTrouble trouble, string why)
    {
        if (Trouble != trouble)
            Log.Error($"[SaveService] Leaving {SaveFilePath} as it is, since {why.TrimEnd('.')}. This session is not being saved.");
        Trouble = trouble;
        return false;
    }

    private void Capture()
    {
        CurrentData.Version = SaveDataV1.CurrentVersion;
        CurrentData.SavedAtUtc = clock.UtcNow;
        foreach (ISavable savable in KeyedSavables)
        {
            object? state = savable.CaptureState();
            CurrentData.Services[savable.SaveKey] = state is null ? null : JObject.FromObject(state, SaveJson.Serializer);
        }
    }
}
