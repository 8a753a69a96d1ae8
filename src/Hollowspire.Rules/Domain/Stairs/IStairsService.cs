using Hollowspire.Configs.Stairs;
using Hollowspire.Core.Math;

namespace Hollowspire.Domain.Stairs;

/// <summary>The climb. A stair is cleared once the run's lifetime Vyre has met its requirement for a second.</summary>
public interface IStairsService
{
    /// <summary>Raised with the new index after a climb or a jump.</summary>
    event Action<int>? StairChanged;

    /// <summary>Raised with the progress and the requirement on every tick, and whenever either is set anew.</summary>
    event Action<BigNumber, BigNumber>? StairDamaged;

    /// <summary>Raised with the cleared index and its gold, when the service already stands on the next stair.</summary>
    event Action<int, BigNumber>? StairCleared;

    /// <summary>Paces the hero's steps while he climbs.</summary>
    event Action? ClimbStep;

    /// <summary>Counted from 0.</summary>
    int CurrentIndex { get; }

    /// <summary>The wallet's lifetime Vyre.</summary>
    BigNumber CurrentVyreProgress { get; }

    BigNumber CurrentVyreRequirement { get; }

    BigNumber CurrentGoldReward { get; }

    StairConfig? CurrentConfig { get; }

    /// <summary>How much of the move to the next stair is done, from 0 to 1.</summary>
    float TransitionProgress { get; }

    /// <summary>The same as <see cref="CurrentVyreProgress"/>.</summary>
    BigNumber CurrentHp { get; }

    /// <summary>The same as <see cref="CurrentVyreRequirement"/>.</summary>
    BigNumber CurrentMaxHp { get; }

    void Tick(float deltaTime);

    /// <summary>Jumps to a stair without clearing any.</summary>
    void SetCurrentStair(int index);

    /// <summary>Scales the requirement and the gold of this stair alone.</summary>
    void OverrideForCurrentStair(BigNumber requirementMultiplier, BigNumber goldMultiplier);
}
