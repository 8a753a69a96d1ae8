/*
 * Converts points and levels to a save state and back. Capture writes ids and levels as parallel
 * lists, and restore pairs them again by position, replacing what was held before.
 */
using Hollowspire.Services.Save;

namespace Hollowspire.Domain.MetaProgression;

public sealed partial class MetaProgressionService
{
    public string SaveKey => "meta_progression";

    public Type StateType => typeof(MetaProgressionSaveState);

    public object CaptureState()
    {
        // Both lists are built from this one sequence, which keeps their positions matched and
        // puts them in catalog order.
        List<string> owned = [.. MetaProgressionCatalog.All.Select(node => node.Id).Where(_levels.ContainsKey)];
        return new MetaProgressionSaveState { Points = Points, NodeIds = owned, NodeLevels = [.. owned.Select(GetLevel)] };
    }

    public void RestoreState(object? state)
    {
        if (state is not MetaProgressionSaveState saved)
            return;

        // Comes before any change, so if it throws, the current points and levels stand.
        saved.Check();
        _levels.Clear();
        Points = saved.Points;
        foreach ((string id, int savedLevel) in (saved.NodeIds ?? []).Zip(saved.NodeLevels ?? []))
        {
            // An unknown id has a top level of 0 and is dropped; a saved 9 for R1_CupsMoreOften
            // becomes 4.
            if (Math.Min(savedLevel, GetMaxLevel(id)) is > 0 and int level)
                _levels[id] = level;
        }

        // Raised only when points and levels are both in place.
        WipedOrLoaded?.Invoke();
        PointsChanged?.Invoke();
    }

    /// <summary>The unspent points, and the nodes that have a level as two parallel lists.</summary>
    public sealed class MetaProgressionSaveState : ICheckedState
    {
        public int Points { get; set; }

        public List<string>? NodeIds { get; set; } = [];

        public List<int>? NodeLevels { get; set; } = [];

        /// <summary>A level above its node's top is kept in range when it is restored.</summary>
        public void Check()
        {
            SavedValue.NotNegative(Points, nameof(Points));
            SavedValue.NotNegative(NodeLevels, nameof(NodeLevels));
        }
    }
}
