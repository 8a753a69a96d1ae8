namespace Hollowspire.Configs.Dispatch;

/// <summary>The raid missions. The game offers the first.</summary>
public sealed record DispatchCatalog
{
    public IReadOnlyList<DispatchMissionConfig> Missions { get; init; } = [];

    public int MaxActiveMissions { get; init; } = 3;

    public DispatchMissionConfig? GetById(string id) => ConfigValues.Find(Missions, id, static mission => mission.Id);
}
