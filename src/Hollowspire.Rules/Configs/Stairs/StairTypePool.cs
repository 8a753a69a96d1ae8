namespace Hollowspire.Configs.Stairs;

/// <summary>The stair types, which take turns up the tower.</summary>
public sealed record StairTypePool
{
    public IReadOnlyList<StairConfig> Configs { get; init; } = [];

    public StairConfig? GetForStair(int stairIndex) => Configs.Count == 0 ? null : Configs[Math.Max(stairIndex, 0) % Configs.Count];
}
