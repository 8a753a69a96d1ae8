using Hollowspire.Domain.Boss;

namespace Hollowspire.Configs.Boss;

/// <summary>How often a boss comes, how hard it is, and where a lost fight sends the climb.</summary>
public sealed record BossConfig
{
    private const int NoOverride = -1;

    /// <summary>When positive, replaces the global boss interval.</summary>
    public int BossEveryNStairsOverride { get; init => field = value == 0 ? NoOverride : value; } = NoOverride;

    public float BaseTimerSeconds { get; init => field = Math.Max(value, 1); } = 30;

    /// <summary>The factor on the timer, by boss index.</summary>
    public Curve TimerCurveByBossIndex { get; init; } = ConfigValues.Unshaped;

    public float HpMultiplier { get; init => field = Math.Max(value, 1); } = 2;

    public float GoldMultiplier { get; init => field = Math.Max(value, 1); } = 5;

    public BossFailMode FailMode { get; init; } = BossFailMode.BackToZero;

    /// <summary>How far <see cref="BossFailMode.BackNStairs"/> drops the climb.</summary>
    public int BackNStairs { get; init => field = Math.Max(value, 1); } = 5;

    public string? BossOverlay { get; init; }

    public Color BossTint { get; init; } = new(1, 0.4f, 0.4f);

    public string StartedAudioKey { get; init; } = "";

    public string WonAudioKey { get; init; } = "";

    public string FailedAudioKey { get; init; } = "";

    public BossLootTable? LootTable { get; init; }
}
