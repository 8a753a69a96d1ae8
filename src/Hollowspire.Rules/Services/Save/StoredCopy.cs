using Hollowspire.Engine.Storage;
using Newtonsoft.Json;

namespace Hollowspire.Services.Save;

/// <summary>A service's record as compact JSON in the stored settings, where each change is written out at once.</summary>
internal sealed class StoredCopy<TState>(IStoredSettings settings, string key) where TState : class
{
    /// <summary>The record; null when there is none or it cannot be read. Its values may be anything that their types allow.</summary>
    public TState? Read()
    {
        try
        {
            return JsonConvert.DeserializeObject<TState>(settings.Get(key) ?? "");
        }
        catch (Exception exception) when (exception is JsonException or OverflowException or InvalidCastException)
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
