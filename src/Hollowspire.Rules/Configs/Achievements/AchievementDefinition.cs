using Hollowspire.Core.Math;

namespace Hollowspire.Configs.Achievements;

/// <summary>An achievement, met when a lifetime statistic reaches a threshold.</summary>
public sealed record AchievementDefinition
{
    private const string DefaultId = "achievement";

    public string Id { get; init => field = ConfigValues.OrDefault(value, DefaultId); } = DefaultId;

    public string DisplayName { get; init; } = "Achievement";

    public string Description { get; init; } = "";

    public string? Icon { get; init; }

    public AchievementCondition Condition { get; init; } = AchievementCondition.StairsClearedAtLeast;

    /// <summary>The threshold of the conditions on stairs, bosses and rebirths.</summary>
    public int IntThreshold { get; init => field = Math.Max(value, 1); } = 1;

    /// <summary>The threshold of <see cref="AchievementCondition.TotalGoldEarnedAtLeast"/>.</summary>
    public BigNumber BigThreshold { get; init; }
}
