namespace Hollowspire.Domain.Artifacts;

public partial interface IArtifactsService
{
    bool CardsBlitzReady { get; }

    bool CardsBlitzActive { get; }

    int CardsBlitzClicks { get; }

    int CardsBlitzTargetClicks { get; }

    /// <summary>The full length of the open window. It does not count down: the screen times it, in real time.</summary>
    float CardsBlitzWindowLeft { get; }

    float CardsBlitzBuffLeft { get; }

    float CardsBlitzCooldownLeft { get; }

    /// <summary>The multiplier of the running buff; 1 without one.</summary>
    double CardsBlitzActiveMultiplier { get; }

    event Action? CardsBlitzStarted;

    event Action? CardsBlitzClickRegistered;

    /// <summary>Carries whether a buff was granted. Listeners can still read the final <see cref="CardsBlitzClicks"/>.</summary>
    event Action<bool>? CardsBlitzResolved;

    event Action? CardsBlitzEffectEnded;

    bool TryStartCardsBlitz();

    bool RegisterCardsBlitzClick();

    /// <summary>Turns the clicks into a buff and starts the cooldown.</summary>
    void NotifyCardsBlitzWindowExpired();

    /// <summary>Closes the window with no buff, no cooldown and no event.</summary>
    void CancelCardsBlitz();

    /// <summary>Sets the function from a click count to a multiplier. Without one, or at 1 or less, there is no buff.</summary>
    void SetCardsBlitzMultiplierProvider(Func<int, double>? provider);

    void DebugResetCardsBlitzCooldown();
}
