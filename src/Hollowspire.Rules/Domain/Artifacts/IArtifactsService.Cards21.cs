using Hollowspire.Core.Math;

namespace Hollowspire.Domain.Artifacts;

public partial interface IArtifactsService
{
    /// <summary>Whether a hand of 21 is being played.</summary>
    bool CardsActive { get; }

    bool CardsResolved { get; }

    int CardsPlayerHand { get; }

    /// <summary>The dealer's face-up card; 0 before the first deal.</summary>
    int CardsDealerVisible { get; }

    /// <summary>The value of all the dealer's cards, the hidden one included.</summary>
    int CardsDealerHand { get; }

    BigNumber CardsBet { get; }

    CardsOutcome CardsLastOutcome { get; }

    /// <summary>The live list of card values, from 1 (the ace) to 10.</summary>
    IReadOnlyList<int> CardsPlayerCards { get; }

    IReadOnlyList<int> CardsDealerCards { get; }

    event Action? CardsDealt;

    event Action? CardsPlayerHit;

    /// <summary>Carries the outcome and the payout.</summary>
    event Action<CardsOutcome, BigNumber>? CardsResolvedEvent;

    bool TryDealCards(BigNumber bet);

    void HitCard();

    void StandCards();
}
