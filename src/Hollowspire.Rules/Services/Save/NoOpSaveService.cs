/*
 * Satisfies ISaveService without touching a disk: LoadOrCreate reports success, the data stays a
 * default record, savables are neither kept nor restored, and nothing is ever dirty or in trouble.
 */
using Hollowspire.Data;

namespace Hollowspire.Services.Save;

/// <summary>A save service that stores nothing.</summary>
public sealed class NoOpSaveService : ISaveService
{
    public SaveDataV1 CurrentData { get; } = new();

    public string SaveFilePath => "";

    public bool IsDirty => false;

    public SaveTrouble Trouble => SaveTrouble.None;

    public bool LoadOrCreate() => true;

    public void Register(ISavable? savable)
    {
    }

    public void Unregister(ISavable? savable)
    {
    }

    public void SaveNow()
    {
    }

    public void MarkDirty()
    {
    }

    public void Tick(float deltaTime)
    {
    }
}
