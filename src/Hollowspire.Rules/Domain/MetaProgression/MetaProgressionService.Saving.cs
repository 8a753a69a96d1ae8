namespace Hollowspire.Domain.MetaProgression;

public sealed partial class MetaProgressionService
{
    public string SaveKey => "meta_progression";

    public Type StateType => typeof(MetaProgressionSaveState);

    public object CaptureState()
    {
        List<string> owned = [.. MetaProgressionCatalog.All.Select(node => node.Id).Where(_levels.ContainsKey)];
        return new MetaProgressionSaveState { Points = Points, NodeIds = owned, NodeLevels = [.. owned.Select(GetLevel)] };
    }

    public void RestoreState(object? state)
    {
        if (state is not MetaProgressionSaveState saved)
            return;

        _levels.Clear();
        Points = Math.Max(0, saved.Points);
        foreach ((string id, int savedLevel) in (saved.NodeIds ?? []).Zip(saved.NodeLevels ?? []))
        {
            if (Math.Min(savedLevel, GetMaxLevel(id)) is > 0 and int level)
                _levels[id] = level;
        }

        WipedOrLoaded?.Invoke();
        PointsChanged?.Invoke();
    }

    /// <summary>The unspent points, and the nodes that have a level as two parallel lists.</summary>
    public sealed class MetaProgressionSaveState
    {
        public int Points { get; set; }

        public List<string>? NodeIds { get; set; } = [];

        public List<int>? NodeLevels { get; set; } = [];
    }
}
