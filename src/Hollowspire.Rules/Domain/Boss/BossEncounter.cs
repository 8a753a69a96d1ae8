using Hollowspire.Configs.Boss;

namespace Hollowspire.Domain.Boss;

/// <summary>One boss fight. It is never reused, so listeners may keep it.</summary>
public sealed class BossEncounter(int stairIndex, int bossIndex, float timeMax, BossConfig? config)
{
    public int StairIndex { get; } = stairIndex;

    /// <summary>1 for the lowest boss of the tower.</summary>
    public int BossIndex { get; } = bossIndex;

    public float TimeMax { get; } = timeMax;

    public float TimeLeft { get; internal set; } = timeMax;

    public BossConfig? Config { get; } = config;
}
