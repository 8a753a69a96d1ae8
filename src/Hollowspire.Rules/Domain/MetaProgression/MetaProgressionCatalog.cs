/*
 * Holds the tree that meta points are spent in as one fixed table, giving per node its id, title,
 * parents, prices and values. MetaProgressionService looks nodes up by id to price, unlock and
 * read upgrades, and walks the whole list when it saves or sums what was spent. The table is built
 * once and holds no player state; the levels owned live in the service. A node without parents is
 * a root, open from the start.
 */
using static Hollowspire.Domain.MetaProgression.MetaProgressionNodeId;

namespace Hollowspire.Domain.MetaProgression;

/// <summary>The nodes of the meta-point tree.</summary>
public static class MetaProgressionCatalog
{
    /// <summary>
    /// C5_UselessUpgrade has this many levels at 1 point apiece, with values running from 1 to 15.
    /// </summary>
    private const int UselessLevels = 15;

    /// <summary>
    /// Must stay above _byId, because static fields are initialised in text order. A node's price
    /// and value lists need equal lengths: the prices set the top level, while the value is read at
    /// level - 1. R1_CupsMoreOften, for example, costs 10 and then 25, and is worth 0.15 and then
    /// 0.2.
    /// </summary>
    private static readonly Node[] _all =
    [
        new(R1_CupsMoreOften, "Чашки появляются чаще", [],
            [10, 25, 55, 110], [0.15, 0.2, 0.25, 0.3]),
        new(R3_MetaPointsMul, "Больше очков меты", [],
            [60, 150, 400], [0.15, 0.3, 0.5]),
        new(A1_MegaCrit, "Mega Крит ×5", [R1_CupsMoreOften],
            [60, 110, 180], [0.05, 0.1, 0.15]),
        new(A2_GirlsPassiveVyreBonus, "Девочки фармят больше", [R1_CupsMoreOften],
            [60, 110, 180, 270, 400], [0.05, 0.1, 0.15, 0.2, 0.25]),
        new(B1_BossDamageBonus, "Урон по боссам", [],
            [50, 110, 200, 330], [0.1, 0.2, 0.3, 0.4]),
        new(B2_StartWithCrits, "Старт с критами", [B1_BossDamageBonus],
            [70, 150, 260], [1, 2, 3]),
        new(C1_StartWithQuests, "Старт с рейдами", [R3_MetaPointsMul, B2_StartWithCrits],
            [70, 150, 260], [1, 2, 3]),
        new(C2_StartWithMonsters, "Старт с монстрами", [R3_MetaPointsMul],
            [70, 150, 260], [1, 2, 3]),
        new(A3_CupEffectLonger, "Эффект чашки дольше", [A1_MegaCrit],
            [120, 210, 330], [0.1, 0.15, 0.25]),
        new(A4_StartingVyreBonus, "Бонусная вайра на старте", [A2_GirlsPassiveVyreBonus, B3_QuestsMoreOften],
            [120, 210, 330, 480, 700], [1000, 2500, 5000, 10000, 25000]),
        new(B3_QuestsMoreOften, "Рейды чаще", [B1_BossDamageBonus],
            [100, 190, 320], [60, 120, 180]),
        new(B4_StartWithTotems, "Старт с тотемами", [B2_StartWithCrits],
            [100, 190, 320], [1, 2, 3]),
        new(C3_StartWithPistol, "Старт с пистолетом", [C1_StartWithQuests],
            [100, 190, 320], [1, 2, 3]),
        new(C4_StartWithChest, "Старт с сундуком", [C1_StartWithQuests, C2_StartWithMonsters],
            [100, 190, 320], [1, 2, 3]),
        new(A6_ArtifactsCheaper, "Артефакты дешевле", [A4_StartingVyreBonus],
            [180, 330, 560], [0.05, 0.1, 0.15]),
        new(B5_GirlsCheaper, "Девочки дешевле", [B3_QuestsMoreOften],
            [180, 330, 560], [0.05, 0.1, 0.15]),
        new(C5_UselessUpgrade, "Бесполезная прокачка", [C3_StartWithPistol],
            [.. Enumerable.Repeat(1, UselessLevels)], [.. Enumerable.Range(1, UselessLevels)]),
    ];

    /// <summary>
    /// A repeated id would make ToDictionary throw and leave the whole class unusable.
    /// </summary>
    private static readonly Dictionary<string, Node> _byId = _all.ToDictionary(node => node.Id);

    public static IReadOnlyList<Node> All => _all;

    /// <summary>
    /// An unknown or null id gives null, not an exception, and the service treats that as a node
    /// with no levels.
    /// </summary>
    public static Node? Get(string? id) => id is null ? null : _byId.GetValueOrDefault(id);

    public sealed class Node(string id, string displayName, string[]? parentsOr, int[]? costPerLevel, double[]? valuePerLevel)
    {
        public string Id { get; } = id;

        /// <summary>The Russian title, shown where there is no translation.</summary>
        public string DisplayName { get; } = displayName;

        /// <summary>A level in any one of these unlocks the node.</summary>
        public string[] ParentsOr { get; } = parentsOr ?? [];

        /// <summary>Entry i is the price of going from level i to the next.</summary>
        public int[] CostPerLevel { get; } = costPerLevel ?? [];

        /// <summary>Entry i is the value at level i + 1.</summary>
        public double[] ValuePerLevel { get; } = valuePerLevel ?? [];

        public int MaxLevel => CostPerLevel.Length;
    }
}
