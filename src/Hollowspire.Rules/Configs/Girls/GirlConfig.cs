namespace Hollowspire.Configs.Girls;

/// <summary>The companion of one roster slot.</summary>
public sealed record GirlConfig
{
    /// <summary>Counted from 1: twelve companions in three acts of four, then Morrigan.</summary>
    public int Slot { get; init; }

    public string Id { get; init; } = "";

    public string DisplayName { get; init; } = "";

    public string? Portrait { get; init; }

    public int UnlockFloor { get; init; }

    /// <summary>The hire's price before discounts, the base of her level prices, and the balance at which she introduces herself.</summary>
    public double BaseHireCost { get; init; }

    /// <summary>Her Vyre per second before her multiplier.</summary>
    public double DpsAtLevel1 { get; init; }

    public string? ArtifactIdAtTier5 { get; init; }

    public bool IsWitch { get; init; }
}
