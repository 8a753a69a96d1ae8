using Hollowspire.Core.Math;

namespace Hollowspire.Domain.Artifacts;

public partial interface IArtifactsService
{
    /// <summary>Whether a battle waits to be engaged.</summary>
    bool BattlePending { get; }

    bool BattleActive { get; }

    float BattleTimeLeft { get; }

    /// <summary>The damage that wins the battle, and the Vyre that the win pays.</summary>
    BigNumber BattleGoal { get; }

    BigNumber BattleProgress { get; }

    /// <summary>The live list of the ids of the upgrades that fight.</summary>
    IReadOnlyList<string> BattlePicks { get; }

    event Action? BattleSpawned;

    event Action? BattleStarted;

    event Action? BattleWon;

    event Action? BattleLost;

    bool TryEngageBattle();

    void DebugForceSpawnBattle();
}
