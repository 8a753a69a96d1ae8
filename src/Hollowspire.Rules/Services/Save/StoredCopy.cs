using Hollowspire.Engine.Storage;
using Newtonsoft.Json;

namespace Hollowspire.Services.Save;

/// <summary>A service's record as compact JSON in the stored settings, where each change is written out at once.</summary>
internal sealed class StoredCopy<TState>(IStoredSettings settings, string key) where TState : class
{
    /// <summary>
    /// The record; null when there is none, it cannot be read or, for an <see cref="ICheckedState"/>, it holds a value that no game
    /// writes. Its other values may be anything that their types allow.
    /// </summary>
    public TState? Read()
    {
        try
        {
            TState? state = JsonConvert.DeserializeObject<TState>(settings.Get(key) ?? "");
            (state as ICheckedState)?.Check();
            return state;
        }
        catch (Exception exception) when (exception is JsonException or OverflowException or InvalidCastException or InvalidDataException)
        {
            return null;
        }
    }

    public void Write(TState state)
    {
        settings.Set(key, JsonConvert.SerializeObject(state));
        settings.Flush();
    }

    public void Delete()
    {
        settings.Remove(key);
        settings.Flush();
    }
}
