using Newtonsoft.Json.Linq;

namespace Hollowspire.Data;

/// <summary>The whole save file.</summary>
public sealed class SaveDataV1
{
    public const int CurrentVersion = 1;

    public int Version { get; set; } = CurrentVersion;

    public string GameVersion { get; set; } = "0.1.0";

    public DateTime SavedAtUtc { get; set; }

    /// <summary>Each savable's state under its key. Entries that no savable claims are carried along unchanged.</summary>
    public Dictionary<string, JObject?> Services { get; init; } = [];

    public PersistentState Persistent { get; init; } = new();

    public SettingsState Settings { get; init; } = new();
}
