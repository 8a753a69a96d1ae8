/*
 * Runs a click rush whose score can earn a temporary multiplier. TryStartCardsBlitz opens it and
 * RegisterCardsBlitzClick counts, but no timer here ends it: the caller has to report the end
 * through NotifyCardsBlitzWindowExpired. That starts the cooldown, has the provider turn the
 * clicks into a multiplier, and starts the buff. TickCardsBlitz only advances the cooldown and the
 * buff.
 */
using Hollowspire.Domain.Artifacts.Timers;
using static Hollowspire.Domain.Artifacts.ArtifactIds;

namespace Hollowspire.Domain.Artifacts;

public sealed partial class ArtifactsService
{
    private const float CARDS_BLITZ_WINDOW = 15;
    private const int CARDS_BLITZ_TARGET_CLICKS = 100;
    private const float CARDS_BLITZ_BUFF_DURATION = 60;
    private const float CARDS_BLITZ_COOLDOWN = 600;

    private readonly Countdown _cardsBlitzBuff = new();
    private readonly Countdown _cardsBlitzCooldown = new();
    private double _cardsBlitzActiveMultiplier = 1;
    private Func<int, double>? _cardsBlitzMultiplierProvider;

    public event Action? CardsBlitzStarted;

    public event Action? CardsBlitzClickRegistered;

    public event Action<bool>? CardsBlitzResolved;

    public event Action? CardsBlitzEffectEnded;

    /// <summary>
    /// The rush shares its artifact with the hand of twenty-one, but neither waits for the other.
    /// </summary>
    public bool CardsBlitzReady => Owns(CARDS_ID) && !CardsBlitzActive && !_cardsBlitzCooldown.IsRunning;

    /// <summary>
    /// Holds back the monsters too: TickMonsters does not run their spawn wait while this is set.
    /// </summary>
    public bool CardsBlitzActive { get; private set; }

    public int CardsBlitzClicks { get; private set; }

    public int CardsBlitzTargetClicks => CARDS_BLITZ_TARGET_CLICKS;

    /// <summary>
    /// The full 15 s for as long as the rush is active, not a running countdown.
    /// </summary>
    public float CardsBlitzWindowLeft => CardsBlitzActive ? CARDS_BLITZ_WINDOW : 0;

    public float CardsBlitzBuffLeft => _cardsBlitzBuff.Left;

    public float CardsBlitzCooldownLeft => _cardsBlitzCooldown.Left;

    /// <summary>
    /// Falls back to 1 as soon as the buff stops, so the stored multiplier need not be cleared when
    /// it ends.
    /// </summary>
    public double CardsBlitzActiveMultiplier => _cardsBlitzBuff.IsRunning ? _cardsBlitzActiveMultiplier : 1;

    public void SetCardsBlitzMultiplierProvider(Func<int, double>? provider) => _cardsBlitzMultiplierProvider = provider;

    public bool TryStartCardsBlitz()
    {
        if (!CardsBlitzReady)
            return false;

        CardsBlitzActive = true;
        CardsBlitzClicks = 0;
        CardsBlitzStarted?.Invoke();
        return true;
    }

    public bool RegisterCardsBlitzClick()
    {
        if (!CardsBlitzActive)
            return false;

        // Not capped at the target: the provider receives the whole count.
        CardsBlitzClicks++;
        CardsBlitzClickRegistered?.Invoke();
        return true;
    }

    public void NotifyCardsBlitzWindowExpired()
    {
        if (!CardsBlitzActive)
            return;

        // Cleared first, so a second report of the same expiry does nothing.
        CardsBlitzActive = false;
        _cardsBlitzCooldown.Start(CARDS_BLITZ_COOLDOWN);
        // A result of 1.5 is granted for 60 s. A result of 1 or less, or no provider, counts as
        // not granted, and the buff is started with 0.
        double multiplier = _cardsBlitzMultiplierProvider?.Invoke(CardsBlitzClicks) ?? 1;
        bool granted = multiplier > 1;
        _cardsBlitzActiveMultiplier = granted ? multiplier : 1;
        _cardsBlitzBuff.Start(granted ? CARDS_BLITZ_BUFF_DURATION : 0);
        CardsBlitzResolved?.Invoke(granted);
        // Cleared after the event, so its handlers can still read the score.
        CardsBlitzClicks = 0;
    }

    public void CancelCardsBlitz()
    {
        if (!CardsBlitzActive)
            return;

        // Unlike an expiry, a cancelled rush starts no cooldown and raises no event.
        CardsBlitzActive = false;
        CardsBlitzClicks = 0;
    }

    public void DebugResetCardsBlitzCooldown()
    {
        CancelCardsBlitz();
        _cardsBlitzCooldown.Clear();
    }

    private void TickCardsBlitz(float dt)
    {
        _cardsBlitzCooldown.Tick(dt);
        if (_cardsBlitzBuff.Tick(dt))
            CardsBlitzEffectEnded?.Invoke();
    }

    private void ResetCardsBlitz()
    {
        CancelCardsBlitz();
        _cardsBlitzCooldown.Clear();
        _cardsBlitzBuff.Clear();
        _cardsBlitzActiveMultiplier = 1;
    }
}
