/*
 * Drives the companions page in a running game and checks its card list, its hired counter and its
 * opening and closing sounds. The tests change hires and the rebirth stage through services, then
 * read the outcome back from the UI tree. Roster flattens the list into one comma-separated string
 * and steps a frame first, so a change made just before it has reached the page. SetRebirths
 * writes the stage straight into the progression service instead of playing through rebirths.
 */
using Hollowspire.Diagnostics;
using Hollowspire.Domain.Girls;
using Hollowspire.Domain.Upgrade;
using Hollowspire.Engine.Audio;
using Hollowspire.Engine.Hosting;
using Hollowspire.Engine.Ui;
using Hollowspire.Services.Localization;

namespace Hollowspire.Game.Tests.View.UI.Companions;

public sealed class CompanionsPanelTests
{
    [Fact]
    public void The_tab_opens_on_the_climb_with_Vyre_Mastery_on_top()
    {
        using var game = GameDriver.Start();
        game.Earn(90);
        game.RunUntil(() => game.Find<Button>("Open_Girls").IsUsable);
        game.Press("Open_Girls");
        game.RunFor(1);
        // The pinned row sits above the cards, and pressing it buys: the level of dpc_basic is 1
        // right after, paid from the 90 earned before the page was opened.
        game.Press("VyreMasteryPinned");

        Assert.Equal(1, game.Get<IUpgradeService>().GetLevel("dpc_basic"));
        Assert.Equal("VyreMasteryPinned", game.Find<ScrollView>("GirlsList").Content.Children[0].Name);
    }

    [Fact]
    public void The_list_follows_Morrigan_and_the_acts_that_the_rebirths_open()
    {
        using var game = GameDriver.Start();
        game.OpenCompanions();
        Assert.Equal("ACT 1,1,2,3,4,ACT 2,?,ACT 3,?", Roster(game));

        // Slot 4 is the last companion open at stage 0, and level 10 on it brings in card 13. At
        // stage 1 slots 5 to 8 open and 13 drops out again, because the last open slot is then 8,
        // which has no levels.
        game.Hire(4, level: 10);
        Assert.Equal("ACT 1,1,2,3,4,13,ACT 2,?,ACT 3,?", Roster(game));

        SetRebirths(game, 1);
        Assert.Equal("ACT 1,1,2,3,4,ACT 2,5,6,7,8,ACT 3,?", Roster(game));

        // At stage 3 card 13 stands behind slot 4 once more, not at the end of the list. At stage
        // 2 it follows slot 12, as checked further down.
        SetRebirths(game, 3);
        Assert.Equal("ACT 1,1,2,3,4,13,ACT 2,5,6,7,8,ACT 3,9,10,11,12", Roster(game));
        for (int slot = 1; slot <= GirlSlots.Morrigan; slot++)
            game.Hire(slot);
        // Hiring acts on the services, so a frame has to pass before the counter is read; TextOf
        // is not preceded by a step here as it is inside Roster.
        game.Step();
        Assert.Equal("Hired: 13 / 13", game.TextOf("HiredCount"));

        // A Valor sets the last open companion back to level 0, which hides Morrigan; she stays hired and counted.
        SetRebirths(game, 2);
        game.Hire(12, level: 10);
        Assert.EndsWith(",12,13", Roster(game));
        game.AllowDoblest(12);
        game.Step(2);
        game.ReadDialogs();
        game.Press("GirlCard_12/DoblestButton");
        Assert.Equal(("ACT 1,1,2,3,4,ACT 2,5,6,7,8,ACT 3,9,10,11,12", "Hired: 13 / 13"), (Roster(game), game.TextOf("HiredCount")));

        SetRebirths(game, 0);
        // Stage 0 makes slot 4 decide about card 13 again, so the run state is reset as well to
        // get back to the list of a new game.
        game.Get<IGirlsService>().ResetRunState();
        Assert.Equal("ACT 1,1,2,3,4,ACT 2,?,ACT 3,?", Roster(game));
    }

    // Older saves own the first companions as upgrades, which have no card.
    [Fact]
    public void The_counter_counts_the_cards_of_a_save_that_owns_companions_as_upgrades()
    {
        // Both games share this host, so what the first one saves is what the second one loads.
        // The first is disposed before the second starts.
        Host host = HeadlessHost.Create();
        using (var first = GameDriver.Start(host: host))
        {
            first.Own("dps_basic");
            first.Own("dps_focus");
        }

        using var game = GameDriver.Start(host: host);
        SetRebirths(game, 3);
        game.OpenCompanions();
        // The two owned upgrades must not count here; if they did, hiring all thirteen slots could
        // push the counter past its total.
        Assert.Equal("Hired: 0 / 13", game.TextOf("HiredCount"));

        for (int slot = 1; slot <= GirlSlots.Morrigan; slot++)
            game.Hire(slot);
        game.Step();
        Assert.Equal("Hired: 13 / 13", game.TextOf("HiredCount"));
    }

    [Fact]
    public void The_page_chimes_once_as_it_opens_and_once_as_another_tab_takes_its_place()
    {
        using var game = GameDriver.Start();
        AudioClip open = AudioClip.Get("views/girls-open"), close = AudioClip.Get("views/girls-close");
        List<AudioClip> heard = [];
        game.App.Mixer.Played += sound => heard.Add(sound.Clip);
        game.OpenCompanions();
        // Changing the language while the page is open must not sound the opening chime again.
        Loc.SetLanguage(Loc.Ru);
        game.Step();
        Assert.Equal([open], heard.Where(clip => clip == open || clip == close));

        game.Press("Open_Upgrades");
        Assert.Equal([open, close], heard.Where(clip => clip == open || clip == close));
    }

    /// <summary>
    /// RestoreState is called on the concrete service, hence the cast from the interface.
    /// </summary>
    private static void SetRebirths(GameDriver game, int stage) => ((MorriganProgressionService)game.Get<IMorriganProgressionService>())
        .RestoreState(new MorriganProgressionService.MorriganProgressionState { Stage = stage });

    /// <summary>The list below its header in the next frame: each card's slot, and the words of whatever else stands there.</summary>
    private static string Roster(GameDriver game)
    {
        game.Step();
        // The first two children are the pinned row and the header, so they are skipped.
        // GirlCard_13 becomes "13", while an act title or a "?" row gives its displayed text;
        // inactive rows are left out.
        return string.Join(',', game.Find<ScrollView>("GirlsList").Content.Children.Skip(2).Where(row => row.Active).Select(
            row => row.Name.StartsWith("GirlCard_", StringComparison.Ordinal) ? row.Name.Split('_')[1] : game.TextOf(row.Name)));
    }
}
