/*
 * Pays Vyre for pressing the right key on the current stair. TryHitRhythm compares the key with
 * the one worked out from the stair index, then either extends the streak and pays, or sets the
 * streak back to 0.
 */
using Hollowspire.Core.Math;
using static Hollowspire.Domain.Artifacts.ArtifactIds;

namespace Hollowspire.Domain.Artifacts;

public sealed partial class ArtifactsService
{
    private const double RHYTHM_REWARD_FRACTION = 0.01;
    private const double RHYTHM_REWARD_FLOOR = 50;
    private const double RHYTHM_STREAK_STEP = 0.05;
    private const double RHYTHM_STREAK_MAX_BONUS = 4;

    /// <summary>
    /// Starts at -1 so that stair 0 can be tried.
    /// </summary>
    private int _rhythmLastHitStair = -1;

    public event Action<int, BigNumber>? RhythmHit;

    public event Action? RhythmMissed;

    // The four keys take turns, in an order that changes every eight stairs.
    public RhythmKey RhythmExpectedKey => (RhythmKey)((StairIndex ^ (StairIndex >> 3)) & 3);

    public int RhythmStreak { get; private set; }

    public bool RhythmHitAvailableForCurrentStair => Owns(RHYTHM_ID) && StairIndex != _rhythmLastHitStair;

    private int StairIndex => _stairs?.CurrentIndex ?? 0;

    public bool TryHitRhythm(RhythmKey key)
    {
        if (!RhythmHitAvailableForCurrentStair)
            return false;

        // Marked before the key is checked, so a wrong key uses up the stair too.
        _rhythmLastHitStair = StairIndex;
        if (key != RhythmExpectedKey)
        {
            RhythmStreak = 0;
            RhythmMissed?.Invoke();
            return false;
        }

        RhythmStreak++;
        BigNumber reward = ComputeRhythmReward(RhythmStreak);
        Pay(reward);
        RhythmHit?.Invoke(RhythmStreak, reward);
        return true;
    }

    /// <summary>
    /// Streak 1 pays the plain share, streak 5 pays 1 + 0.05 * 4 = 1.2 times as much, and from
    /// streak 81 the factor stays at 5.
    /// </summary>
    private BigNumber ComputeRhythmReward(int streak) =>
        ShareOfLifetime(RHYTHM_REWARD_FRACTION, RHYTHM_REWARD_FLOOR)
        * (1 + Math.Min(RHYTHM_STREAK_STEP * (streak - 1), RHYTHM_STREAK_MAX_BONUS));
}
