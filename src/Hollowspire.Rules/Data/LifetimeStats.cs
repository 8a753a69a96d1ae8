using Hollowspire.Core.Math;

namespace Hollowspire.Data;

/// <summary>Counters that no run reset touches.</summary>
public sealed class LifetimeStats
{
    public BigNumber TotalGoldEarned { get; set; }

    public int TotalStairsCleared { get; set; }

    public int TotalBossesWon { get; set; }

    public int TotalBossesFailed { get; set; }

    public int TotalRebirths { get; set; }
}
