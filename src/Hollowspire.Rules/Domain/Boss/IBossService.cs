namespace Hollowspire.Domain.Boss;

/// <summary>The fights on every N-th stair: a raised requirement against a countdown.</summary>
public interface IBossService
{
    event Action<BossEncounter>? BossStarted;

    event Action<BossEncounter>? BossWon;

    /// <summary>Raised once the fail mode has moved the climb back.</summary>
    event Action<BossEncounter>? BossFailed;

    /// <summary>Raised when a fight ends neither won nor lost, because its run has ended or the climb has dropped below it.</summary>
    event Action<BossEncounter>? BossCancelled;

    bool IsBossActive { get; }

    BossEncounter? CurrentEncounter { get; }

    /// <summary>Seconds; 0 outside a fight.</summary>
    float BossTimeLeft { get; }

    /// <summary>Seconds; 0 outside a fight.</summary>
    float BossTimeMax { get; }

    void Tick(float deltaTime);

    /// <summary>
    /// Ends the running fight, if any. A run reset, the decay or an escaping monster calls this before it sets the new stair, which
    /// may have a boss too.
    /// </summary>
    void CancelBoss();
}
