/*
 * Lets a caller toss the coin and follow its cooldown, its buff or debuff, and the events of both.
 */
namespace Hollowspire.Domain.Artifacts;

public partial interface IArtifactsService
{
    bool CoinReady { get; }

    float CoinCooldownLeft { get; }

    float CoinBuffLeft { get; }

    float CoinDebuffLeft { get; }

    /// <summary>Carries whether the toss was won.</summary>
    event Action<bool>? CoinTossed;

    event Action? CoinEffectEnded;

    bool TryTossCoin();

    void DebugResetCoinCooldown();
}
