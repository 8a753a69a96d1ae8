using Hollowspire.Data;

namespace Hollowspire.Services.Save;

/// <summary>Keeps the save file. No operation throws: failures are logged.</summary>
public interface ISaveService
{
    SaveDataV1 CurrentData { get; }

    string SaveFilePath { get; }

    /// <summary>Whether something has changed since the last successful write.</summary>
    bool IsDirty { get; }

    /// <summary>Why the session's progress is not reaching the disk, if it is not.</summary>
    SaveTrouble Trouble { get; }

    /// <summary>Adds a savable. They are captured and restored in the order of registration.</summary>
    void Register(ISavable? savable);

    void Unregister(ISavable? savable);

    /// <summary>Restores the savables from the save, or starts a new one. False when there is nowhere to save.</summary>
    bool LoadOrCreate();

    void SaveNow();

    void MarkDirty();

    /// <summary>Runs the autosave.</summary>
    void Tick(float deltaTime);
}
