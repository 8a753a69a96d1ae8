namespace Hollowspire.Domain.Meta;

/// <summary>A node of the shard tree. The description is only a text: what a node does is up to <see cref="IMetaService"/>.</summary>
public sealed record MetaNodeDef(string Id, string DisplayName, MetaNodeKind Kind, string Description)
{
    public MetaBranch Branch { get; init; }

    /// <summary>The price of the first level, where there is no price list.</summary>
    public int BaseCost { get; init; }

    /// <summary>What each level owned adds to the price, where there is no price list.</summary>
    public int CostPerLevel { get; init; }

    /// <summary>The price list: entry i is the price of going from level i to the next.</summary>
    public int[]? CostsPerLevel { get; init; }

    /// <summary>The highest level; 0 means no cap.</summary>
    public int MaxLevel { get; init; }

    /// <summary>The nodes that must all have a level before this one can be bought.</summary>
    public string[] Prereqs { get; init; } = [];

    /// <summary>A witch perk's <see cref="PerkGate"/>.</summary>
    public string? Gate { get; init; }

    /// <summary>The price of the level after <paramref name="currentLevel"/>, whatever the cap.</summary>
    public int CostFor(int currentLevel) => CostsPerLevel is not null && currentLevel >= 0 && currentLevel < CostsPerLevel.Length
        ? CostsPerLevel[currentLevel]
        : int.CreateSaturating(BaseCost + (long)currentLevel * CostPerLevel);
}
