/*
 * Plays one hand of twenty-one at a time against a dealer, for a bet charged up front.
 * TryDealCards takes the bet and deals two cards to each side; HitCard and StandCards do nothing
 * unless a hand is active. Every ending goes through FinishCards, which pays out and raises
 * CardsResolvedEvent. Both hands stay readable afterwards, until the next deal clears them.
 */
using Hollowspire.Core.Math;
using static Hollowspire.Domain.Artifacts.ArtifactIds;

namespace Hollowspire.Domain.Artifacts;

public sealed partial class ArtifactsService
{
    private const int CARDS_TARGET = 21;
    private const int CARDS_DEALER_STAND_AT = 17;
    private const double CARDS_WIN_MULTIPLIER = 2;
    private const int CARDS_RANKS = 13;
    private const int CARDS_ACE = 1;
    private const int CARDS_HIGH_ACE_BONUS = 10;
    private const int CARDS_FACE_VALUE = 10;

    private readonly List<int> _cardsPlayer = [];
    private readonly List<int> _cardsDealer = [];

    public event Action? CardsDealt;

    public event Action? CardsPlayerHit;

    public event Action<CardsOutcome, BigNumber>? CardsResolvedEvent;

    public bool CardsActive { get; private set; }

    public bool CardsResolved => CardsLastOutcome != CardsOutcome.InProgress;

    public int CardsPlayerHand => HandValue(_cardsPlayer);

    /// <summary>
    /// The first card's stored value, so an ace shows as 1; 0 when the dealer has no cards.
    /// </summary>
    public int CardsDealerVisible => _cardsDealer is [var faceUp, ..] ? faceUp : 0;

    public int CardsDealerHand => HandValue(_cardsDealer);

    public BigNumber CardsBet { get; private set; }

    public CardsOutcome CardsLastOutcome { get; private set; }

    public IReadOnlyList<int> CardsPlayerCards => _cardsPlayer;

    public IReadOnlyList<int> CardsDealerCards => _cardsDealer;

    public bool TryDealCards(BigNumber bet)
    {
        // The charge is tested last, so a hand refused for another reason takes no bet.
        if (!Owns(CARDS_ID) || CardsActive || !bet.IsPositive || !TryCharge(bet))
            return false;

        CardsBet = bet;
        DealHand(_cardsPlayer);
        DealHand(_cardsDealer);
        CardsActive = true;
        CardsLastOutcome = CardsOutcome.InProgress;
        CardsDealt?.Invoke();

        // Checked again because a CardsDealt handler may already have played the hand to its end.
        // A dealt 21 settles at once, as a push if the dealer has 21 too.
        if (CardsActive && CardsPlayerHand == CARDS_TARGET)
            FinishCards(CardsDealerHand == CARDS_TARGET ? CardsOutcome.Push : CardsOutcome.Blackjack);
        return true;
    }

    public void HitCard()
    {
        if (!CardsActive)
            return;

        _cardsPlayer.Add(DrawCardValue());
        CardsPlayerHit?.Invoke();
        // Going over loses before the dealer draws, and exactly 21 stands by itself, since another
        // card could not help.
        if (CardsPlayerHand > CARDS_TARGET)
            FinishCards(CardsOutcome.PlayerLose);
        else if (CardsPlayerHand == CARDS_TARGET)
            StandCards();
    }

    public void StandCards()
    {
        if (!CardsActive)
            return;

        // A high ace counts here, so an ace and a six make 17 and the dealer draws no more.
        while (CardsDealerHand < CARDS_DEALER_STAND_AT)
            _cardsDealer.Add(DrawCardValue());

        if (CardsDealerHand > CARDS_TARGET || CardsDealerHand < CardsPlayerHand)
            FinishCards(CardsOutcome.PlayerWin);
        else
            FinishCards(CardsDealerHand == CardsPlayerHand ? CardsOutcome.Push : CardsOutcome.PlayerLose);
    }

    // Two aces at 11 would be over the target, so one at the most counts high.
    private static int HandValue(List<int> cards)
    {
        // Aces are stored as 1: an ace and a ten sum to 11 and count as 21, but with a five added
        // they stay at 16, since 26 would be over.
        int sum = cards.Sum();
        return cards.Contains(CARDS_ACE) && sum + CARDS_HIGH_ACE_BONUS <= CARDS_TARGET ? sum + CARDS_HIGH_ACE_BONUS : sum;
    }

    /// <summary>
    /// Ranks above 10 count as 10, which makes 10 the likeliest value. No deck is kept, so earlier
    /// cards do not limit later ones.
    /// </summary>
    private int DrawCardValue() => Math.Min(_random.Between(CARDS_ACE, CARDS_RANKS + 1), CARDS_FACE_VALUE);

    private void DealHand(List<int> hand)
    {
        hand.Clear();
        hand.Add(DrawCardValue());
        hand.Add(DrawCardValue());
    }

    private void FinishCards(CardsOutcome outcome)
    {
        // The hand is closed before the event, so a handler may deal the next one.
        CardsActive = false;
        CardsLastOutcome = outcome;
        // The payout includes the bet already charged: a bet of 100 returns 200 on a win or a
        // blackjack, 100 on a push and nothing on a loss.
        BigNumber payout = outcome switch
        {
            CardsOutcome.PlayerWin or CardsOutcome.Blackjack => CardsBet * CARDS_WIN_MULTIPLIER,
            CardsOutcome.Push => CardsBet,
            _ => BigNumber.Zero,
        };
        if (payout.IsPositive)
            Pay(payout);
        CardsResolvedEvent?.Invoke(outcome, payout);
    }
}
