/*
 * Counts stairs, boss fights, rebirths and gold over the player's lifetime by listening to the
 * services that report them. Each handler updates the record before raising StatsChanged, which is
 * what drives AchievementsHandler.
 */
using Hollowspire.Core.Math;
using Hollowspire.Data;
using Hollowspire.Domain.Boss;
using Hollowspire.Domain.Prestige;
using Hollowspire.Domain.Stairs;
using Hollowspire.Services.Save;

namespace Hollowspire.Domain.Progress;

public sealed class ProgressTracker : IProgressTracker, ISavable
{
    public ProgressTracker(IStairsService? stairs, IBossService? boss, IPrestigeService? prestige)
    {
        // A service that is null is skipped, and its counters then stay as they are.
        stairs?.StairCleared += OnStairCleared;
        boss?.BossWon += OnBossWon;
        boss?.BossFailed += OnBossFailed;
        prestige?.Prestiged += OnPrestiged;
    }

    public event Action? StatsChanged;

    public LifetimeStats Stats { get; private set; } = new();

    public string SaveKey => "progress";

    public Type StateType => typeof(LifetimeStats);

    /// <summary>
    /// Hands out the live record, so later events still change the captured object.
    /// </summary>
    public object CaptureState() => Stats;

    public void RestoreState(object? state)
    {
        if (state is LifetimeStats saved)
        {
            saved.Check();
            // Replaces the object, so a reference to the earlier Stats no longer follows the
            // counts.
            Stats = saved;
        }

        // Raised even when the state was not usable and the record stayed the same.
        StatsChanged?.Invoke();
    }

    private void OnStairCleared(int index, BigNumber goldReward)
    {
        Stats.TotalStairsCleared = Saturating.Add(Stats.TotalStairsCleared, 1);
        Stats.TotalGoldEarned += goldReward;
        StatsChanged?.Invoke();
    }

    private void OnBossWon(BossEncounter encounter)
    {
        Stats.TotalBossesWon = Saturating.Add(Stats.TotalBossesWon, 1);
        StatsChanged?.Invoke();
    }

    private void OnBossFailed(BossEncounter encounter)
    {
        Stats.TotalBossesFailed = Saturating.Add(Stats.TotalBossesFailed, 1);
        StatsChanged?.Invoke();
    }

    private void OnPrestiged()
    {
        Stats.TotalRebirths = Saturating.Add(Stats.TotalRebirths, 1);
        StatsChanged?.Invoke();
    }
}
