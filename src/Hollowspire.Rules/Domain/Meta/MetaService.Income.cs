/*
 * Computes the click, idle and global multipliers afresh on each call from the node levels and the
 * run state that Tick and the setters maintain. Each is a plain product, so bonuses compound and
 * their order does not matter. Growth handles bonuses that rise with the level, Factor those that
 * are owned or not, and ByLevel those with a table.
 */
using Hollowspire.Core.Math;
using static Hollowspire.Domain.Meta.MetaCatalog;

namespace Hollowspire.Domain.Meta;

// The three income multipliers: one line for each node's factor, which is 1 while the node is not owned.
public sealed partial class MetaService
{
    public const double LEG_DPC_PER_LEVEL = 0.25;

    private const float IdleSeconds = 15;
    private const float ThriftSeconds = 45;
    private const float BossOpeningSeconds = 3;
    private const float EdgingFrom = 0.9f;
    private const float EdgingTo = 0.99f;
    private const double OscillationLow = 0.7;
    private const double OscillationSpan = 0.9;
    private const double OscillationSeconds = 5;

    private Func<double>? _ruzuvudDpsProvider;
    private Func<double>? _ruzuvudRewardProvider;

    /// <summary>
    /// Compounds per death: at level 2, three deaths give 1.06 cubed, about 1.19.
    /// </summary>
    private double DoomscrollFactor => Owns(ENVY_M2) ? Math.Pow(Growth(ENVY_M2, perLevel: 0.03), SessionDeaths) : 1;

    /// <summary>
    /// The sine is shifted from -1..1 to 0..1, so the factor swings between 0.7 and 1.6 every five
    /// seconds, starting at 1.15.
    /// </summary>
    private double OscillationFactor =>
        Owns(LUST_M2) ? OscillationLow + OscillationSpan * (Math.Sin(Math.Tau * _lustOscClock / OscillationSeconds) + 1) / 2 : 1;

    /// <summary>
    /// The provider runs inside GetGlobalVyreMultiplier, so it must not call that method. Null
    /// removes it, and the factor is 1 again.
    /// </summary>
    public void SetRuzuvudDpsProvider(Func<double>? provider) => _ruzuvudDpsProvider = provider;

    public void SetRuzuvudRewardProvider(Func<double>? provider) => _ruzuvudRewardProvider = provider;

    public double GetRuzuvudRewardMultiplier() => _ruzuvudRewardProvider?.Invoke() ?? 1;

    /// <summary>
    /// GLUT_M1 scales with level and stairs together: level 2 after 10 cleared stairs gives 1 +
    /// 0.15 * 2 = 1.3. LUST_M3 climbs with the time on the current stair, reaching 1.3 after 60
    /// seconds.
    /// </summary>
    public double GetDpcMultiplier() => Saturating.Finite(
        Growth(LEG_DPC_MUL, perLevel: LEG_DPC_PER_LEVEL)
        * Growth(GLUT_M1, perLevel: 0.015 * StairsClearedThisRun)
        * Factor(LUST_M3, 1 + 0.005 * _stairTimer)
        * Factor(PRIDE_M1, 1.2, when: _vyreIsZero)
        * DoomscrollFactor
        * ByLevel(P4_ECHO_OF_CLICK, [3, 6, 12, 24, 48], unowned: 1));

    /// <summary>
    /// Keystones multiply one another: SLOTH_K with GREED_K already gives five million.
    /// </summary>
    public double GetDpsMultiplier() => Saturating.Finite(
        Growth(SLOTH_M1, perLevel: 0.05)
        * Factor(SLOTH_N2, 2, when: _timeSinceClick >= IdleSeconds)
        * Factor(PRIDE_M2, 4, when: _bossActive && _bossElapsedSeconds < BossOpeningSeconds)
        * Factor(SLOTH_K, 1000)
        * Factor(GREED_K, 5000)
        * Factor(GLUT_K, 15000)
        * Factor(PRIDE_K, 8000)
        * DoomscrollFactor);

    /// <summary>
    /// The patronage perk counts heads: at level 3 with four companions hired it gives 1 + 0.04 * 4
    /// = 1.16. The apotheosis perk doubles the result per level, and its level 0 gives 1.
    /// </summary>
    public double GetGlobalVyreMultiplier() => Saturating.Finite(
        Growth(GREED_M1, perLevel: 0.15)
        * Factor(GREED_M3, 1.2, when: _timeSincePurchase >= ThriftSeconds)
        * OscillationFactor
        * Factor(LUST_N1, 15, when: _stairProgressRatio is >= EdgingFrom and <= EdgingTo)
        * Factor(ENVY_N1, 1 + 0.05 * _totalUpgradeLevels)
        * Factor(LUST_K, 100)
        * Factor(P1_WITCHS_WHISPER, 1.2)
        * Math.Pow(2, GetMetaLevel(P7_VYRE_APOTHEOSIS))
        * (1 + ByLevel(P6_WITCHS_PATRONAGE, [0.01, 0.02, 0.04, 0.08, 0.16]) * Math.Max(0, _girlsHiredCount))
        * (_ruzuvudDpsProvider?.Invoke() ?? 1));

    private double Growth(string id, double perLevel) => 1 + perLevel * GetMetaLevel(id);

    /// <summary>
    /// The factor argument is evaluated even for a node that is not owned; it is then simply
    /// dropped.
    /// </summary>
    private double Factor(string id, double factor, bool when = true) => when && Owns(id) ? factor : 1;

    /// <summary>The table's entry for the node's level; a level beyond the table takes its last.</summary>
    private double ByLevel(string id, ReadOnlySpan<double> table, double unowned = 0) =>
        GetMetaLevel(id) is > 0 and int level ? table[Math.Min(level, table.Length) - 1] : unowned;
}
