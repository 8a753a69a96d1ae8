/*
 * Keeps running totals, which Check passes one by one to SavedValue.NotNegative together with the
 * property's name. A new counter is checked only once it has its own line there.
 */
using Hollowspire.Core.Math;
using Hollowspire.Services.Save;

namespace Hollowspire.Data;

/// <summary>Counters that no run reset touches.</summary>
public sealed class LifetimeStats : ICheckedState
{
    /// <summary>
    /// Starts as the struct's default, mantissa 0 and exponent 0, which equals BigNumber.Zero.
    /// </summary>
    public BigNumber TotalGoldEarned { get; set; }

    public int TotalStairsCleared { get; set; }

    public int TotalBossesWon { get; set; }

    public int TotalBossesFailed { get; set; }

    public int TotalRebirths { get; set; }

    /// <summary>The counters only grow.</summary>
    public void Check()
    {
        SavedValue.NotNegative(TotalGoldEarned, nameof(TotalGoldEarned));
        SavedValue.NotNegative(TotalStairsCleared, nameof(TotalStairsCleared));
        SavedValue.NotNegative(TotalBossesWon, nameof(TotalBossesWon));
        SavedValue.NotNegative(TotalBossesFailed, nameof(TotalBossesFailed));
        SavedValue.NotNegative(TotalRebirths, nameof(TotalRebirths));
    }
}
