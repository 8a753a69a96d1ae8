/*
 * Checks the passing texts of the HUD: the status line, the banner, the combo label and the names
 * given to blitz results. xUnit builds a new instance for each case, so the game in the field is
 * fresh every time and is disposed afterwards. Status, Banner and Combo read through Shown, which
 * gives null for a hidden label, so a test can tell "nothing on screen" from a text. Time moves
 * only when a test runs the game, which makes the moments at which texts appear and vanish exact
 * enough to assert.
 */
using Hollowspire.Diagnostics;
using Hollowspire.Domain.Boss;
using Hollowspire.Domain.Prestige;
using Hollowspire.Domain.Stairs;
using Hollowspire.Engine.Ui;
using Hollowspire.Services.Localization;
using Hollowspire.View.UI.Hud;

namespace Hollowspire.Game.Tests.View.UI.Hud;

public sealed class AnnouncementsTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Start();

    private string? Status => Shown("StatusLine/StatusText");

    private string? Banner => Shown("JuiceBanner");

    private string? Combo => Shown("ComboLabel");

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(16, 1)]
    [InlineData(31, 2)]
    [InlineData(61, 4)]
    public void Bosses_are_numbered_in_the_order_of_the_tower(int floor, int number)
    {
        // The expected numbers follow from a boss every 15 floors, starting at 16: (31 - 1) / 15 =
        // 2 and (61 - 1) / 15 = 4.
        _game.JumpToFloor(floor);
        Assert.Equal($"BOSS {number}", Status);

        // No frame is run after the switch, so the line has to be translated at once.
        Loc.SetLanguage(Loc.Ru);
        Assert.Equal($"БОСС {number}", Status);
    }

    [Fact]
    public void The_hint_stands_until_the_first_click_and_a_cancelled_fight_leaves_nothing()
    {
        Assert.Equal("CLICK TO CLIMB", Status);
        _game.ClickStage();
        Assert.Null(Status);

        // The hint was used up by the click above, so after the cancelled fight the line is empty
        // instead of returning to it.
        _game.JumpToFloor(16);
        _game.Get<IBossService>().CancelBoss();
        Assert.Null(Status);
    }

    [Fact]
    public void A_won_fight_is_praised_for_a_moment_and_then_gives_way_to_the_hint()
    {
        _game.JumpToFloor(16);
        // One more than the requirement wins the fight through the balance alone. As the stage is
        // not clicked, the hint is still due afterwards.
        _game.Earn(_game.Get<IStairsService>().CurrentVyreRequirement.ToDouble() + 1);
        _game.RunUntil(() => !_game.Get<IBossService>().IsBossActive);

        _game.RunFor(2.1);
        Assert.Equal("BOSS DEFEATED!\nGreat work", Status);
        // The praise still stands after 2.1 seconds and is gone by 2.3.
        _game.RunFor(0.2);
        Assert.Equal("CLICK TO CLIMB", Status);
    }

    [Fact]
    public void A_lost_fight_tells_how_far_the_fall_was()
    {
        _game.JumpToFloor(16);
        // The limit of 60 seconds leaves room for the whole fight to run out. Falling from floor
        // 16 by 15 floors ends on floor 1.
        _game.RunUntil(() => !_game.Get<IBossService>().IsBossActive, maxSeconds: 60);

        Assert.Equal("YOU DIED\nDropped 15 floors back", Status);
    }

    [Fact]
    public void A_toss_is_told_when_the_coin_lands_and_then_the_boss_line_returns()
    {
        _game.JumpToFloor(16);
        // The outcome is known as soon as the coin is tossed, but the text must hold it back: at
        // 1.1 seconds the boss line still stands, and at 1.3 the result is shown.
        bool win = _game.TossCoin();
        _game.RunFor(1.1);
        Assert.Equal("BOSS 1", Status);

        _game.RunFor(0.2);
        Assert.StartsWith(win ? "LUCKY COIN!" : "UNLUCKY COIN", Status);
        _game.RunFor(2.2);
        Assert.Equal("BOSS 1", Status);
    }

    [Fact]
    public void The_combo_shows_from_the_third_hit_and_starts_over_after_a_pause()
    {
        _game.Hire(1);
        _game.ClickStage(2);
        Assert.Null(Combo);

        _game.ClickStage();
        Assert.Equal("COMBO x3", Combo);
        Loc.SetLanguage(Loc.Ru);
        Assert.Equal("КОМБО x3", Combo);

        // The pause ends the combo. Had the count gone on, the next two hits would make it x5;
        // starting over, they reach 2 and show nothing.
        _game.RunFor(1.2);
        Assert.Null(Combo);
        _game.ClickStage(2);
        Assert.Null(Combo);
    }

    [Fact]
    public void A_milestone_is_announced_once_until_a_rebirth()
    {
        _game.JumpToFloor(9);
        Assert.Null(Banner);
        _game.JumpToFloor(10);
        Assert.Equal("FLOOR 10", Banner);

        // The first banner has to be gone before the second jump, or a leftover text would look
        // like a repeated announcement.
        _game.RunFor(2);
        _game.JumpToFloor(10);
        Assert.Null(Banner);

        IPrestigeService prestige = _game.Get<IPrestigeService>();
        // The override grants the right to a rebirth without meeting its usual conditions.
        prestige.SetCanPrestigeOverride(() => true);
        prestige.TryPerformSoftReset();
        Assert.Equal("REBORN", Banner);
        _game.JumpToFloor(10);
        Assert.Equal("FLOOR 10", Banner);
    }

    [Fact]
    public void A_banner_that_replaces_a_fading_one_gets_its_full_time()
    {
        Label banner = _game.Find<GameJuiceController>().Banner;
        _game.JumpToFloor(10);
        _game.RunFor(1.7);
        Assert.InRange(banner.Alpha, 0.3f, 0.5f);

        _game.JumpToFloor(20);
        // By now 3 seconds have passed since the first banner began. Full opacity shows that the
        // second one runs on its own clock and did not inherit the fade.
        _game.RunFor(1.3);
        Loc.SetLanguage(Loc.Ru);
        Assert.Equal(("ЭТАЖ 20", 1), (Banner, banner.Alpha));
    }

    /// <summary>
    /// The bounds matter here: 10 clicks still earn the first name and 11 the second, and zero
    /// clicks earn a name too.
    /// </summary>
    [Theory]
    [InlineData(0, "HUMAN")]
    [InlineData(10, "HUMAN")]
    [InlineData(11, "AMATEUR")]
    [InlineData(85, "KILLER")]
    [InlineData(150, "ABSOLUTE MONSTER")]
    public void A_blitz_earns_a_name_for_every_ten_clicks(int clicks, string name) => Assert.Equal(name, CardsTiers.NameFor(clicks));

    private string? Shown(string path) => _game.IsShown(path) ? _game.TextOf(path) : null;
}
