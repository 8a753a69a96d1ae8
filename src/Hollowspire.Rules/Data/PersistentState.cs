using Hollowspire.Core.Math;

namespace Hollowspire.Data;

/// <summary>Account-wide records, which every save carries along as it found them.</summary>
public sealed class PersistentState
{
    public Dictionary<string, BigNumber> Currencies { get; } = [];

    public List<string> UnlockedCharacterIds { get; } = [];

    public Dictionary<string, bool> Achievements { get; } = [];

    public Dictionary<string, int> LootInventory { get; } = [];

    public LifetimeStats Lifetime { get; } = new();
}
