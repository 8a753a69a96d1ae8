/*
 * Holds the settings in a dictionary that the constructor fills from the file, so reads and
 * changes touch memory alone until Flush. A flag records whether anything differs from what was
 * last read or written, and Flush does nothing without it. File and JSON failures end in the log
 * rather than at the caller.
 */
using Newtonsoft.Json;

namespace Hollowspire.Engine.Storage;

/// <summary>Stored settings in one JSON file, which is replaced whole or not at all.</summary>
public sealed class FileSettings : IStoredSettings
{
    private const string DamagedSuffix = ".broken";

    /// <summary>
    /// Additional content is checked so that text after the closing brace counts as damage.
    /// </summary>
    private static readonly JsonSerializerSettings Json = new() { Formatting = Formatting.Indented, CheckAdditionalContent = true };

    private readonly IFileSystem _files;
    private readonly string _path;
    private readonly Dictionary<string, string?> _values;
    private bool _changed;

    /// <summary>Reads the file. One that cannot be used is set aside, and the settings start empty.</summary>
    public FileSettings(IFileSystem files, string path)
    {
        _files = files;
        _path = path;
        _values = Read();
    }

    public string? Get(string key) => _values.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        _changed |= Get(key) != value;
        _values[key] = value;
    }

    /// <summary>
    /// The operator does not short-circuit, so the key is removed even when a change is already
    /// pending.
    /// </summary>
    public void Remove(string key) => _changed |= _values.Remove(key);

    public void Flush()
    {
        if (!_changed)
            return;

        try
        {
            _files.WriteAtomically(_path, JsonConvert.SerializeObject(_values, Json));
            // Reached only after the write succeeds; after a failure the flag stays set and the
            // next Flush tries again.
            _changed = false;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Error($"[FileSettings] Could not write '{_path}': {failure.Message}");
        }
    }

    private static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    private Dictionary<string, string?> Read()
    {
        if (!_files.Exists(_path))
            return [];

        try
        {
            // An empty file, or one holding just null, deserializes to null and is treated as
            // damaged.
            return JsonConvert.DeserializeObject<Dictionary<string, string?>>(_files.ReadText(_path), Json)
                ?? throw new JsonException("The file is empty.");
        }
        catch (Exception failure) when (failure is JsonException || IsFileFailure(failure))
        {
            Log.Warning($"[FileSettings] Setting aside '{_path}', which cannot be used: {failure.Message}");
            SetAside();
            return [];
        }
    }

    private void SetAside()
    {
        try
        {
            // Takes the place of a file set aside earlier, so only the latest damaged one is kept.
            _files.Move(_path, _path + DamagedSuffix);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Error($"[FileSettings] Could not set '{_path}' aside: {failure.Message}");
        }
    }
}
