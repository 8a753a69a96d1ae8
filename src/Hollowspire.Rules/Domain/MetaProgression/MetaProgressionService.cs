/*
 * Keeps the player's unspent points and node levels, and applies the rules for earning, spending
 * and refunding them. Runs add points through AddPoints, TryUpgrade trades them for a level, and
 * StartOver clears the tree for a refund or a wipe. Prices and limits come from
 * MetaProgressionCatalog. Events are raised after the change is complete, so handlers can read the
 * new state.
 */
using Hollowspire.Core.Math;
using Hollowspire.Services.Save;

namespace Hollowspire.Domain.MetaProgression;

/// <inheritdoc cref="IMetaProgressionService"/>
public sealed partial class MetaProgressionService : IMetaProgressionService, ISavable
{
    public const double BasePointsPerFloor = 0.3;

    /// <summary>Holds only nodes of the catalog, each at a level from 1 to its top.</summary>
    private readonly Dictionary<string, int> _levels = [];

    public event Action? PointsChanged;

    public event Action<string>? NodeUpgraded;

    public event Action? WipedOrLoaded;

    public int Points { get; private set; }

    /// <summary>
    /// Adds up the prices of the levels owned: R1_CupsMoreOften at level 2 counts 10 + 25 = 35.
    /// </summary>
    public int InvestedPoints => MetaProgressionCatalog.All.Sum(node => node.CostPerLevel.Take(GetLevel(node.Id)).Sum());

    /// <summary>
    /// The bonus is added to the base rate, and the result is rounded up. With R3_MetaPointsMul at
    /// level 1, 10 floors give (0.15 + 0.3) * 10 = 4.5, so 5 points.
    /// </summary>
    public int PreviewAwardForFloors(int floors) =>
        floors <= 0 ? 0 : (int)Math.Ceiling((GetMetaPointsMultiplier() + BasePointsPerFloor) * floors);

    public int AwardPointsForRun(int floorsClearedThisRun)
    {
        int award = PreviewAwardForFloors(floorsClearedThisRun);
        AddPoints(award);
        return award;
    }

    public int GetLevel(string nodeId) => MetaProgressionCatalog.Get(nodeId) is null ? 0 : _levels.GetValueOrDefault(nodeId);

    public int GetMaxLevel(string nodeId) => MetaProgressionCatalog.Get(nodeId)?.MaxLevel ?? 0;

    public bool IsUnlocked(string nodeId)
    {
        if (MetaProgressionCatalog.Get(nodeId) is not { } node)
            return false;

        foreach (string parent in node.ParentsOr)
        {
            // A key is proof enough, since _levels never holds a level of 0.
            if (_levels.ContainsKey(parent))
                return true;
        }

        return node.ParentsOr.Length == 0;
    }

    /// <summary>
    /// An unknown node counts as maxed, because its level and its top are both 0.
    /// </summary>
    public bool IsMaxed(string nodeId) => GetLevel(nodeId) >= GetMaxLevel(nodeId);

    public int GetNextCost(string nodeId) =>
        MetaProgressionCatalog.Get(nodeId) is { } node && !IsMaxed(nodeId) ? node.CostPerLevel[GetLevel(nodeId)] : 0;

    public bool CanUpgrade(string nodeId) => IsUnlocked(nodeId) && GetNextCost(nodeId) is > 0 and int cost && Points >= cost;

    public bool TryUpgrade(string nodeId)
    {
        if (!CanUpgrade(nodeId))
            return false;

        // Must come before the level is raised, because GetNextCost reads the level and would
        // otherwise charge for the one after.
        Points -= GetNextCost(nodeId);
        _levels[nodeId] = GetLevel(nodeId) + 1;
        PointsChanged?.Invoke();
        NodeUpgraded?.Invoke(nodeId);
        return true;
    }

    public double GetValue(string nodeId) =>
        MetaProgressionCatalog.Get(nodeId) is { } node && _levels.TryGetValue(nodeId, out int level) ? node.ValuePerLevel[level - 1] : 0;

    /// <summary>
    /// The sum is worked out before StartOver clears the levels that InvestedPoints depends on.
    /// </summary>
    public void RefundAll() => StartOver(Saturating.Add(Points, InvestedPoints));

    public void DebugWipe() => StartOver(points: 0);

    public void DebugAddPoints(int amount) => AddPoints(amount);

    private void AddPoints(int amount)
    {
        if (amount == 0)
            return;

        // A negative amount can take points away but stops at 0: 5 points and -8 leave 0.
        Points = Math.Max(0, Saturating.Add(Points, amount));
        PointsChanged?.Invoke();
    }

    private void StartOver(int points)
    {
        _levels.Clear();
        Points = points;
        PointsChanged?.Invoke();
        WipedOrLoaded?.Invoke();
    }
}
