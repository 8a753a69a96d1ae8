/*
 * Covers the two card games behind one artifact: a timed click blitz that ends in a multiplier,
 * and a hand of 21 played for a stake. The blitz is closed from outside by a notification or a
 * cancel, while a hand runs from deal through hits to a stand and settles against the wallet. Card
 * draws are queued, so each hand is fully determined.
 */
using Hollowspire.Core.Math;
using Hollowspire.Domain.Artifacts;
using Hollowspire.Rules.Tests.Support;
using static Hollowspire.Domain.Artifacts.ArtifactIds;

namespace Hollowspire.Rules.Tests.Domain.Artifacts;

public sealed class CardsTests
{
    private readonly ArtifactsRig _rig = new();

    /// <summary>
    /// The provider divides the clicks by 10. Only a result above 1 is granted: 10 clicks give
    /// exactly 1 and 5 give 0.5, and neither changes the multiplier.
    /// </summary>
    [Theory]
    [InlineData(30, true, 3)]
    [InlineData(10, false, 1)]
    [InlineData(5, false, 1)]
    public void A_blitz_turns_its_clicks_into_a_minutes_buff_and_always_cools_down(int clicks, bool granted, double multiplier)
    {
        ArtifactsService artifacts = _rig.Own(CARDS_ID);
        artifacts.SetCardsBlitzMultiplierProvider(count => count / 10.0);
        List<(bool, int)> results = [];
        // The click count is read inside the handler because it is back at 0 once the blitz is
        // resolved.
        artifacts.CardsBlitzResolved += result => results.Add((result, artifacts.CardsBlitzClicks));

        artifacts.TryStartCardsBlitz();
        for (int i = 0; i < clicks; i++)
            artifacts.RegisterCardsBlitzClick();
        artifacts.NotifyCardsBlitzWindowExpired();
        // A second notification must neither resolve the blitz again nor restart its times. After
        // 59 seconds the buff has one second left and the 600-second cooldown stands at 541.
        artifacts.NotifyCardsBlitzWindowExpired();
        artifacts.Tick(59);

        Assert.Equal([(granted, clicks)], results);
        Assert.Equal((multiplier, 0, 541), (artifacts.GetVyreMultiplier(), artifacts.CardsBlitzClicks, artifacts.CardsBlitzCooldownLeft));
        artifacts.Tick(1);
        Assert.Equal(1, artifacts.GetVyreMultiplier());
    }

    [Fact]
    public void An_open_blitz_holds_back_cups_and_monsters_and_cancelling_it_costs_nothing()
    {
        ArtifactsService artifacts = _rig.Own(CARDS_ID);
        artifacts.TryStartCardsBlitz();
        _rig.Own(TEACUP_ID, MONSTERS_ID).Tick(1000);
        Assert.False(artifacts.TeaCupAvailable || artifacts.MonsterActive);
        // Tick doesn't run the window down; after 1000 seconds it still shows the full 15.
        Assert.Equal(15, artifacts.CardsBlitzWindowLeft);

        artifacts.CancelCardsBlitz();
        Assert.True(artifacts.CardsBlitzReady);
        artifacts.Tick(2);
        Assert.True(artifacts.TeaCupAvailable && artifacts.MonsterActive);
    }

    // The ranks come in the order of the draws: two for the player, two for the dealer, the player's hits, the dealer's.
    [Theory]
    [InlineData(new[] { 1, 13, 10, 9 }, 0, CardsOutcome.Blackjack, 21, 19, 200)]
    [InlineData(new[] { 1, 13, 12, 1 }, 0, CardsOutcome.Push, 21, 21, 100)]
    [InlineData(new[] { 10, 8, 10, 6, 6 }, 0, CardsOutcome.PlayerWin, 18, 22, 200)]
    [InlineData(new[] { 10, 8, 1, 6 }, 0, CardsOutcome.PlayerWin, 18, 17, 200)]
    [InlineData(new[] { 10, 8, 9, 9 }, 0, CardsOutcome.Push, 18, 18, 100)]
    [InlineData(new[] { 10, 6, 10, 9, 1 }, 1, CardsOutcome.PlayerLose, 17, 19, 0)]
    [InlineData(new[] { 10, 6, 2, 2, 6 }, 1, CardsOutcome.PlayerLose, 22, 4, 0)]
    [InlineData(new[] { 1, 1, 10, 5, 9, 4 }, 2, CardsOutcome.PlayerWin, 21, 19, 200)]
    public void A_hand_of_21_is_settled_by_its_cards(int[] ranks, int hits, CardsOutcome outcome, int player, int dealer, double payout)
    {
        ArtifactsService artifacts = _rig.Own(CARDS_ID);
        _rig.Earn(100);
        // Aims at the middle of the rank's thirteenth of the range, away from rounding at its
        // edges: rank 10 becomes 9.5 / 13, about 0.73.
        _rig.Random.Queue([.. ranks.Select(rank => (rank - 0.5f) / 13)]);

        Assert.True(artifacts.TryDealCards(BigNumber.FromLong(100)));
        for (int i = 0; i < hits; i++)
            artifacts.HitCard();
        // Changes nothing for a hand that is already settled. In the last row the first hit makes
        // 21 and ends the hand, so the second hit draws no card and the 4 goes to the dealer.
        artifacts.StandCards();

        Assert.Equal((outcome, player, dealer), (artifacts.CardsLastOutcome, artifacts.CardsPlayerHand, artifacts.CardsDealerHand));
        Assert.Equal(payout, _rig.Vyre);
    }

    [Fact]
    public void A_refused_deal_takes_nothing_and_a_hand_outlives_a_run_reset()
    {
        ArtifactsService artifacts = _rig.Own(CARDS_ID);
        _rig.Earn(100);
        Assert.False(artifacts.TryDealCards(BigNumber.Zero) || artifacts.TryDealCards(BigNumber.FromLong(101)));
        Assert.True(artifacts.TryDealCards(BigNumber.FromLong(40)));

        artifacts.ResetRunState();

        Assert.False(artifacts.TryDealCards(BigNumber.FromLong(40)));
        // The stake of 40 was taken once, when the hand was dealt; the refused deal after the
        // reset took nothing more.
        Assert.Equal((true, 60), (artifacts.CardsActive, _rig.Vyre));
    }
}
