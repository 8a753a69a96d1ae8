namespace Hollowspire.Engine.Storage;

/// <summary>A small key-value store that outlives the process.</summary>
public interface IStoredSettings
{
    /// <summary>The text under a key, or null.</summary>
    string? Get(string key);

    void Set(string key, string value);

    void Remove(string key);

    /// <summary>Writes the changes out. A failure is logged, never thrown.</summary>
    void Flush();
}
