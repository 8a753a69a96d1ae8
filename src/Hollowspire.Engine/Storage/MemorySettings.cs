/*
 * Keeps settings in a dictionary for the life of the instance, so Flush has nothing to write.
 */
namespace Hollowspire.Engine.Storage;

/// <summary>Stored settings that never reach the disk.</summary>
public sealed class MemorySettings : IStoredSettings
{
    private readonly Dictionary<string, string> _values = [];

    public string? Get(string key) => _values.GetValueOrDefault(key);

    public void Set(string key, string value) => _values[key] = value;

    public void Remove(string key) => _values.Remove(key);

    public void Flush()
    {
    }
}
