/*
 * Tosses a coin at even odds for a timed x4 buff or a shorter x0.5 debuff. TryTossCoin checks
 * ownership and the cooldown, rolls, and passes the result to the Gamble, which holds the cooldown
 * and both effects. TickCoin advances it and raises CoinEffectEnded.
 */
using Hollowspire.Domain.Artifacts.Timers;
using static Hollowspire.Domain.Artifacts.ArtifactIds;

namespace Hollowspire.Domain.Artifacts;

public sealed partial class ArtifactsService
{
    private const float COIN_COOLDOWN = 60;
    private const double COIN_WIN_CHANCE = 0.5;
    private const float COIN_WIN_DURATION = 30;
    private const double COIN_WIN_MULTIPLIER = 4;
    private const float COIN_LOSE_DURATION = 20;
    private const double COIN_LOSE_MULTIPLIER = 0.5;

    private readonly Gamble _coin = new(
        COIN_COOLDOWN,
        buff: new TimedEffect(COIN_WIN_MULTIPLIER, COIN_WIN_DURATION),
        debuff: new TimedEffect(COIN_LOSE_MULTIPLIER, COIN_LOSE_DURATION));

    public event Action<bool>? CoinTossed;

    public event Action? CoinEffectEnded;

    public bool CoinReady => Owns(COIN_ID) && !_coin.Cooldown.IsRunning;

    public float CoinCooldownLeft => _coin.Cooldown.Left;

    public float CoinBuffLeft => _coin.BuffLeft;

    public float CoinDebuffLeft => _coin.DebuffLeft;

    public bool TryTossCoin()
    {
        if (!CoinReady)
            return false;

        bool won = _random.Roll(COIN_WIN_CHANCE);
        // Settled before the event, so handlers that read the time left get the new toss.
        _coin.Settle(won);
        CoinTossed?.Invoke(won);
        return true;
    }

    public void DebugResetCoinCooldown() => _coin.Cooldown.Clear();

    private void TickCoin(float dt)
    {
        // Needs no ownership, so an effect once started still runs out.
        if (_coin.Tick(dt))
            CoinEffectEnded?.Invoke();
    }
}
