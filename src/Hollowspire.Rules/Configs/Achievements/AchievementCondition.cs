namespace Hollowspire.Configs.Achievements;

/// <summary>The lifetime statistic that an achievement tests.</summary>
public enum AchievementCondition
{
    StairsClearedAtLeast = 0,
    BossesWonAtLeast = 1,
    BossesFailedAtLeast = 2,
    RebirthsAtLeast = 3,
    TotalGoldEarnedAtLeast = 4,
}
