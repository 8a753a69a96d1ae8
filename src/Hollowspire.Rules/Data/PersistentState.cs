using Hollowspire.Core.Math;

namespace Hollowspire.Data;

/// <summary>Account-wide records, which every save carries along as it found them.</summary>
public sealed class PersistentState
{
    public Dictionary<string, BigNumber> Currencies { get; init; } = [];

    public List<string> UnlockedCharacterIds { get; init; } = [];

    public Dictionary<string, bool> Achievements { get; init; } = [];

    public Dictionary<string, int> LootInventory { get; init; } = [];

    public LifetimeStats Lifetime { get; init; } = new();
}
