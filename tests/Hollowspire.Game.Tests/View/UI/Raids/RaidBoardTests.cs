/*
 * Takes raids through the board: an offer appears, companions are picked into a squad, the raid is
 * launched, and its result is claimed. GameDriver presses the named nodes while IDispatchService
 * supplies the state to compare with. Strength is judged against a target range fixed by the
 * offer, so the order of hiring and offering decides the outcome in several tests. The last two
 * theories call the name parser and the grid fitting directly, with no game running.
 */
using Hollowspire.Core.Math;
using Hollowspire.Diagnostics;
using Hollowspire.Domain.Artifacts;
using Hollowspire.Domain.Dispatch;
using Hollowspire.Domain.Girls;
using Hollowspire.Domain.Upgrade;
using Hollowspire.Engine.Input;
using Hollowspire.Engine.Ui;
using Hollowspire.View.UI.Raids;

namespace Hollowspire.Game.Tests.View.UI.Raids;

public sealed class RaidBoardTests
{
    [Fact]
    public void A_raid_is_offered_manned_launched_and_claimed_and_its_squad_then_rests()
    {
        using var game = GameDriver.Start();
        IDispatchService raids = game.Get<IDispatchService>();
        game.RunFor(1);
        Assert.False(game.IsShown("RaidButton"));

        game.Hire(1);
        game.Hire(2);
        game.Own(ArtifactIds.BATTLES_ID);
        game.RunFor(0.5);
        Assert.Equal("RAID\n<size=44%><color=#FFD86B>first raid in 8s</color></size>", game.TextOf("RaidButton"));

        // Reads away dialogs while waiting, so that none covers the button when the offer arrives.
        game.ReadDialogsUntil(() => raids.HasOffer);
        game.Press("RaidButton");
        Assert.Equal(("RAID OFFER", "PICK GIRLS", false), (Status(game), game.TextOf("LaunchButton"), CanLaunch(game)));

        game.Press("Chip_1");
        Assert.Equal("YOUR SQUAD  4   [ TOO WEAK ]", game.TextOf("TeamLine"));
        Assert.Equal(("TOO WEAK", false), (game.TextOf("LaunchButton"), CanLaunch(game)));

        game.Press("Chip_2");
        Assert.Equal(("YOUR SQUAD  157   [ RISKY ]", "TARGET  78 — 236"), (game.TextOf("TeamLine"), game.TextOf("TargetLine")));
        // Companions of 4 and 153 make 157, and the range runs from half to one and a half times
        // that. The gauge is measured against the top of the range, which gives 1 / 1.5 = 2/3.
        Assert.Equal(2 / 3f, game.Find<Image>("Gauge/Fill").FillAmount, 0.001f);

        game.Press("LaunchButton");
        game.ReadDialogsUntil(() => raids.RaidTimeLeft <= raids.RaidDurationSeconds * 0.75f);
        Assert.Equal(("RAID IN PROGRESS", "23s left"), (Status(game), game.TextOf("TimerLine")));
        // The bar shows time spent, not time left: with three quarters of the raid to go it stands
        // at a quarter.
        Assert.Equal(0.25f, game.Find<Image>("RaidBoard/Progress/Fill").FillAmount, 0.01f);

        game.ReadDialogsUntil(() => raids.RaidResolved);
        (BigNumber before, BigNumber reward) = (game.Vyre, raids.PendingReward);
        Assert.Equal(("SUCCESS!", reward.ToShortString()), (Status(game), game.TextOf("RewardLine")));
        game.Press("ClaimButton");
        // A lower bound is enough, since hired companions may add vyre of their own around the
        // claim.
        Assert.True(game.Vyre >= before + reward);
        Assert.False(game.IsShown("RaidBoard"));

        game.OfferRaid();
        game.ReadDialogs();
        game.Press("RaidButton");
        // Companion 2 went on the first raid and is resting, so pressing its chip must leave the
        // selection empty.
        game.Press("Chip_2");
        Assert.Equal("resting\n900s", game.TextOf("Chip_2/Rest"));
        Assert.Empty(raids.SelectedSlots);
    }

    [Fact]
    public void A_lost_raid_pays_nothing_and_its_result_stays_after_the_board_is_closed()
    {
        using var game = GameDriver.Start();
        IDispatchService raids = game.Get<IDispatchService>();
        IGirlsService girls = game.Get<IGirlsService>();
        game.Hire(1);
        game.Hire(2);
        // Raises companion 1 until it matches companion 2. Alone it then makes up at least half of
        // the pair's strength, the bottom of the range, so the launch isn't refused as too weak.
        // The offer has to come after this loop for its range to include the new levels.
        while (girls.GetIdleDpsPreview(1) < girls.GetIdleDpsPreview(2))
            girls.GrantFreeLevel(1);

        game.OfferRaid();
        game.Press("RaidButton");
        game.Press("Chip_1");
        game.Press("LaunchButton");
        game.ReadDialogsUntil(() => raids.RaidResolved);
        Assert.Equal(("RAID FAILED", "—"), (Status(game), game.TextOf("RewardLine")));

        game.Press("ClaimButton");
        // Pressing the button closes the board after a failure as well, but the service keeps the
        // result.
        Assert.Equal((false, true), (game.IsShown("RaidBoard"), raids.RaidResolved));
    }

    [Fact]
    public void A_squad_at_the_top_of_the_range_is_ready_and_declining_costs_the_penalty()
    {
        using var game = GameDriver.Start();
        game.Hire(1);
        // The offer is made while the weak companion 1 is the only one hired. Companion 2 joins
        // afterwards and lies far above that range, hence READY; hiring both first would give
        // RISKY.
        game.OfferRaid();
        game.Hire(2);
        game.Press("RaidButton");
        game.Press("Chip_2");
        Assert.EndsWith("[ READY ]", game.TextOf("TeamLine"));

        game.Press("DeclineButton");
        Assert.False(game.IsShown("RaidBoard"));
        Assert.Equal(0.5, game.Get<IDispatchService>().VyrePenaltyMultiplier);

        game.Press("RaidButton");
        Assert.Equal("NO RAID RIGHT NOW", Status(game));
    }

    [Fact]
    public void The_board_earns_nothing_behind_it_and_closes_by_its_cross_by_Escape_and_with_the_artifact()
    {
        using var game = GameDriver.Start();
        game.OfferRaid();
        game.RunFor(1);
        // The reset has to stay last, because it takes the artifact away and with it the button
        // that opens the board.
        Action[] ways =
        [
            () => game.Press("RaidBoard/CloseButton"),
            () => game.Press(Key.Escape),
            () => game.Get<IUpgradeService>().ResetAll(),
        ];

        foreach (Action close in ways)
        {
            game.Press("RaidButton");
            // Both clicks would land on the stage if the board let them through. Nobody is hired,
            // so vyre must stay at exactly zero.
            game.ClickStage();
            game.Click(new Vector2(1800, 540));
            close();
            game.Step();
            Assert.Equal((false, BigNumber.Zero), (game.IsShown("RaidBoard"), game.Vyre));
        }

        Assert.False(game.IsShown("RaidButton"));
    }

    [Fact]
    public void The_rows_show_the_squad_in_the_order_it_was_picked_and_take_companions_out_until_it_leaves()
    {
        using var game = GameDriver.Start();
        for (int slot = 1; slot <= 3; slot++)
            game.Hire(slot);

        game.OfferRaid();
        game.ReadDialogsUntil(() => game.Get<IDispatchService>().OfferTimeLeft < 44);
        game.Press("RaidButton");
        game.Press("Chip_2");
        game.Press("Chip_1");
        game.Press("Chip_3");
        // The rows follow the order of the presses, 2, 1, 3, and not the slot numbers.
        Assert.Equal(["Yuma +153/s", "Sahidna +4/s", "Lessi +5.81K/s"], Rows(game));

        // Pressing a filled row takes its companion out, and those below move up so that the gap
        // is at the end.
        game.Press("SquadRow_0");
        Assert.Equal(["Sahidna +4/s", "Lessi +5.81K/s", "Drop Girl Empty"], Rows(game));
        Assert.False(game.IsShown("SquadRow_2/ClearButton"));

        game.Press("SquadRow_0/ClearButton");
        game.Press("LaunchButton");
        // The squad has left, so this press must no longer remove anyone.
        game.Press("SquadRow_0");
        Assert.Equal(["Lessi +5.81K/s", "Drop Girl Empty", "Drop Girl Empty"], Rows(game));
        Assert.False(game.IsShown("SquadRow_0/ClearButton"));
    }

    [Fact]
    public void A_click_on_a_card_toggles_its_companion_during_an_offer_and_buys_a_level_if_it_can()
    {
        using var game = GameDriver.Start();
        IDispatchService raids = game.Get<IDispatchService>();
        game.Hire(1);
        game.RunFor(1);
        game.OpenCompanions();
        Vector2 card = game.Find<UiNode>("GirlCard_1").ScreenRect.Center;
        game.Click(card);
        // Without an offer a click on the card selects nobody.
        Assert.Empty(raids.SelectedSlots);

        game.OfferRaid();
        game.Click(card);
        Assert.Equal([1], raids.SelectedSlots);

        game.Earn(80);
        game.Step();
        // With 80 vyre in hand a single click does two things: it takes the companion out of the
        // squad and buys level 2.
        game.Click(card);
        Assert.Empty(raids.SelectedSlots);
        Assert.Equal("Lv 2", game.TextOf("GirlCard_1/Status"));
    }

    /// <summary>
    /// The digits after the last underscore count, so "Row_0_2" gives 2. A place beyond the squad,
    /// a missing or negative number and a name without an underscore give null.
    /// </summary>
    [Theory]
    [InlineData("SquadRow_1", 1)]
    [InlineData("Row_0_2", 2)]
    [InlineData("SquadRow_7", null)]
    [InlineData("SquadRow_", null)]
    [InlineData("SquadRow_-1", null)]
    [InlineData("2", null)]
    public void A_row_whose_name_ends_in_a_place_of_the_squad_shows_that_place(string name, int? place) =>
        Assert.Equal(place, DispatchMissionRowView.PlaceInName(name));

    /// <summary>
    /// The figures fit cells 0.8 times as wide as high, limited by width or height. Six chips in
    /// 600 by 260 take two rows of 130, so 130 * 0.8 = 104; four or five columns give the same
    /// size, and the fewest win. Four chips with gaps of 10 fit in one row: (238 - 30) / 4 = 52.
    /// </summary>
    [Theory]
    [InlineData(6, 600, 260, 0, 3, 104)]
    [InlineData(4, 238, 122, 10, 4, 52)]
    [InlineData(13, 208, 183, 0, 5, 41.6)]
    public void Chips_are_as_large_as_the_row_allows(int chips, float width, float height, float spacing, int columns, float cellWidth)
    {
        Grid grid = DispatchBoardView.FitSquadGrid(chips, new Vector2(width, height), new Vector2(spacing));

        Assert.Equal(columns, grid.Columns);
        Assert.Equal(cellWidth, grid.Cell.X, 0.01f);
    }

    private static string Status(GameDriver game) => game.TextOf("RaidBoard/Title");

    private static bool CanLaunch(GameDriver game) => game.Find<Button>("LaunchButton").IsUsable;

    /// <summary>
    /// The query is lazy, so the labels are read when the assertion enumerates it.
    /// </summary>
    private static IEnumerable<string> Rows(GameDriver game) =>
        Enumerable.Range(0, 3).Select(row => $"{game.TextOf($"SquadRow_{row}/Name")} {game.TextOf($"SquadRow_{row}/Status")}");
}
