/*
 * Builds the node table once, when the class is first used, and indexes it by id for MetaService's
 * price and prerequisite lookups. The small factory methods fix what each kind of node costs and
 * how many levels it has, and Branch then adds the sin and the prerequisites by copying the nodes.
 * Two nodes with the same id would make ToDictionary throw, and every use of the catalog would
 * fail with it.
 */
namespace Hollowspire.Domain.Meta;

/// <summary>The nodes of the shard tree: the witch's perks, three legacy nodes and a branch for each sin.</summary>
public static partial class MetaCatalog
{
    /// <summary>
    /// Has to stay 0, since GetMetaCost treats only a MaxLevel above 0 as a cap.
    /// </summary>
    private const int NoCap = 0;
    private const int NotableCost = 12;
    private const int KeystoneCost = 50;

    private static readonly MetaNodeDef[] _all = [.. WitchPerks(), .. LegacyNodes(), .. Sins()];
    /// <summary>
    /// Initialized after _all because static fields run in the order they are written; swapped, it
    /// would read a null array.
    /// </summary>
    private static readonly Dictionary<string, MetaNodeDef> _byId = _all.ToDictionary(node => node.Id);

    public static IReadOnlyList<MetaNodeDef> All => _all;

    public static MetaNodeDef? Get(string? id) => id is null ? null : _byId.GetValueOrDefault(id);

    public static List<MetaNodeDef> ForBranch(MetaBranch branch) => [.. _all.Where(node => node.Branch == branch)];

    /// <summary>
    /// The cap is the length of the price list, so each level that can be bought has its own entry.
    /// </summary>
    private static MetaNodeDef Perk(string id, string name, MetaNodeKind kind, string gate, int[] costs, string description) =>
        new(id, name, kind, description) { MaxLevel = costs.Length, CostsPerLevel = costs, Gate = gate };

    /// <summary>
    /// With a base of 2 and 1 per level, the third level costs 2 + 2 * 1 = 4.
    /// </summary>
    private static MetaNodeDef Minor(string id, string name, int maxLevel, int baseCost, int costPerLevel, string description) =>
        new(id, name, MetaNodeKind.Minor, description) { MaxLevel = maxLevel, BaseCost = baseCost, CostPerLevel = costPerLevel };

    private static MetaNodeDef Notable(string id, string name, string description) =>
        new(id, name, MetaNodeKind.Notable, description) { MaxLevel = 1, BaseCost = NotableCost };

    private static MetaNodeDef Keystone(string id, string name, string description) =>
        new(id, name, MetaNodeKind.Keystone, description) { MaxLevel = 1, BaseCost = KeystoneCost };

    /// <summary>Every sin has the same shape: a root, two minors, two notables and a keystone, each row needing all of the last.</summary>
    private static MetaNodeDef[] Branch(
        MetaBranch branch, MetaNodeDef m1, MetaNodeDef m2, MetaNodeDef m3, MetaNodeDef n1, MetaNodeDef n2, MetaNodeDef keystone) =>
    [
        m1 with { Branch = branch },
        m2 with { Branch = branch, Prereqs = [m1.Id] },
        m3 with { Branch = branch, Prereqs = [m1.Id] },
        n1 with { Branch = branch, Prereqs = [m2.Id, m3.Id] },
        n2 with { Branch = branch, Prereqs = [m2.Id, m3.Id] },
        keystone with { Branch = branch, Prereqs = [n1.Id, n2.Id] },
    ];
}
