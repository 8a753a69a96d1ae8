using Hollowspire.Core.Math;

namespace Hollowspire.Domain.Artifacts;

public partial interface IArtifactsService
{
    bool MonsterActive { get; }

    BigNumber MonsterHpLeft { get; }

    BigNumber MonsterMaxHp { get; }

    float MonsterFightTimeLeft { get; }

    /// <summary>The fight's stake: an escape takes it, a kill pays twice as much.</summary>
    BigNumber MonsterKillCost { get; }

    event Action? MonsterSpawned;

    /// <summary>Carries the reward.</summary>
    event Action<BigNumber>? MonsterDefeated;

    /// <summary>Carries the Vyre taken and the stairs by which the climb was pushed back.</summary>
    event Action<BigNumber, int>? MonsterEscaped;

    event Action? MonsterHit;

    /// <summary>Takes one hit point, and tells whether the fight goes on: the killing blow answers false.</summary>
    bool TryHitMonster();

    void DebugForceSpawnMonster();

    void DebugResetMonsterSpawnTimer();
}
