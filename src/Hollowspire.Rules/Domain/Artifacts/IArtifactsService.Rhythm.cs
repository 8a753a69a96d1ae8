using Hollowspire.Core.Math;

namespace Hollowspire.Domain.Artifacts;

public partial interface IArtifactsService
{
    RhythmKey RhythmExpectedKey { get; }

    int RhythmStreak { get; }

    bool RhythmHitAvailableForCurrentStair { get; }

    /// <summary>Carries the streak and the reward.</summary>
    event Action<int, BigNumber>? RhythmHit;

    event Action? RhythmMissed;

    /// <summary>Uses up the current stair's one attempt, and tells whether it hit.</summary>
    bool TryHitRhythm(RhythmKey key);
}
