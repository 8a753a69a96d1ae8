namespace Hollowspire.Domain.Meta;

public sealed class MetaSaveState
{
    public int Shards { get; set; }

    public int WitchKills { get; set; }

    /// <summary>The nodes that have a level.</summary>
    public List<MetaLevelEntry>? Levels { get; set; } = [];
}
