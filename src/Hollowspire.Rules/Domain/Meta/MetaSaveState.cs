/*
 * Carries the lasting part of the shard tree, both for the game's save and for the copy in the
 * stored settings.
 */
using Hollowspire.Services.Save;

namespace Hollowspire.Domain.Meta;

public sealed class MetaSaveState : ICheckedState
{
    public int Shards { get; set; }

    public int WitchKills { get; set; }

    /// <summary>The nodes that have a level.</summary>
    public List<MetaLevelEntry>? Levels { get; set; } = [];

    public void Check()
    {
        SavedValue.NotNegative(Shards, nameof(Shards));
        SavedValue.NotNegative(WitchKills, nameof(WitchKills));
        // A null list counts as empty. The row becomes part of the name, as in Levels[2].Level, to
        // identify the entry.
        foreach ((int row, MetaLevelEntry entry) in (Levels ?? []).Index())
            SavedValue.NotNegative(entry.Level, $"{nameof(Levels)}[{row}].{nameof(entry.Level)}");
    }
}
