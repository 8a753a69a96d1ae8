/*
 * Plays a Climb and checks that AchievementsHandler unlocks each achievement from its own
 * statistic and no other. The handler listens to the climb's progress, so it is created before
 * anything is earned.
 */
using Hollowspire.Configs.Achievements;
using Hollowspire.Core.Math;
using Hollowspire.Domain.Platform;
using Hollowspire.Rules.Tests.Support;

namespace Hollowspire.Rules.Tests.Domain.Platform;

public sealed class AchievementsHandlerTests
{
    [Fact]
    public void Achievements_unlock_as_their_own_statistic_reaches_the_threshold()
    {
        AchievementDefinition[] definitions =
        [
            new() { Id = "stairs", IntThreshold = 2 },
            new() { Id = "gold", Condition = AchievementCondition.TotalGoldEarnedAtLeast, BigThreshold = BigNumber.FromDouble(5) },
            new() { Id = "won", Condition = AchievementCondition.BossesWonAtLeast },
            new() { Id = "lost", Condition = AchievementCondition.BossesFailedAtLeast },
            new() { Id = "reborn", Condition = AchievementCondition.RebirthsAtLeast },
        ];
        var climb = new Climb();
        var achievements = new NoOpAchievementsService();
        _ = new AchievementsHandler(climb.Progress, achievements, new AchievementCatalog { Definitions = definitions });
        // This query is lazy: each assertion runs it afresh and sees the current unlocks, in the
        // order of the definitions and not of unlocking.
        IEnumerable<string> unlocked = definitions.Select(definition => definition.Id).Where(achievements.IsUnlocked);

        climb.Earn(1000);
        climb.Run(1);
        Assert.Equal(["gold"], unlocked);

        climb.Run(15);
        // No boss was lost and no rebirth made, so those two stay locked although they set no
        // threshold.
        Assert.Equal(["stairs", "gold", "won"], unlocked);
    }
}
