/*
 * Compares the lifetime statistics with the catalog's thresholds whenever the tracker reports a
 * change, and unlocks what has been reached. The constructor subscribes CheckAll but does not run
 * it, so statistics that already meet a threshold wait for the next StatsChanged or a direct call.
 * ProgressTracker also raises that event after a load. Detach ends the subscription.
 */
using Hollowspire.Configs.Achievements;
using Hollowspire.Data;
using Hollowspire.Domain.Progress;

namespace Hollowspire.Domain.Platform;

/// <summary>Unlocks the catalog's achievements as the lifetime statistics come to meet them.</summary>
public sealed class AchievementsHandler
{
    private readonly IProgressTracker _progress;
    private readonly IAchievementsService _achievements;
    private readonly AchievementCatalog? _catalog;

    public AchievementsHandler(IProgressTracker progress, IAchievementsService achievements, AchievementCatalog? catalog)
    {
        _progress = progress;
        _achievements = achievements;
        _catalog = catalog;
        progress.StatsChanged += CheckAll;
    }

    /// <summary>
    /// Thresholds are inclusive: with a threshold of 10, the tenth stair is enough. Gold is
    /// compared with BigThreshold, the counters with IntThreshold, and an unlisted condition is
    /// never met.
    /// </summary>
    public static bool Meets(AchievementDefinition definition, LifetimeStats stats) => definition.Condition switch
    {
        AchievementCondition.StairsClearedAtLeast => stats.TotalStairsCleared >= definition.IntThreshold,
        AchievementCondition.BossesWonAtLeast => stats.TotalBossesWon >= definition.IntThreshold,
        AchievementCondition.BossesFailedAtLeast => stats.TotalBossesFailed >= definition.IntThreshold,
        AchievementCondition.RebirthsAtLeast => stats.TotalRebirths >= definition.IntThreshold,
        AchievementCondition.TotalGoldEarnedAtLeast => stats.TotalGoldEarned >= definition.BigThreshold,
        _ => false,
    };

    public void Detach() => _progress.StatsChanged -= CheckAll;

    public void CheckAll()
    {
        IReadOnlyList<AchievementDefinition> definitions = _catalog?.Definitions ?? [];
        for (int i = 0; i < definitions.Count; i++)
        {
            AchievementDefinition definition = definitions[i];
            // Asking first keeps Unlock from being called again at each later change of the
            // statistics.
            if (!_achievements.IsUnlocked(definition.Id) && Meets(definition, _progress.Stats))
                _achievements.Unlock(definition.Id);
        }
    }
}
