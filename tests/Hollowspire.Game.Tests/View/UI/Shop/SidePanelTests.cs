/*
 * Exercises the shop's side panel: its card lists, tabs, trophy shelf, floor lock and folding. A
 * GameDriver starts the game, presses nodes by name and advances time, after which the tests read
 * visibility, labels and the running cards in the tree. Cards are looked up on the page in front,
 * so a tab has to be opened before its list is read. The floor tests pair the tab's state with the
 * HUD's floor label, which keeps the two counts in agreement.
 */
using Hollowspire.Configs;
using Hollowspire.Diagnostics;
using Hollowspire.Domain.Artifacts;
using Hollowspire.Engine.Audio;
using Hollowspire.Engine.Hosting;
using Hollowspire.Engine.Scenes;
using Hollowspire.Engine.Ui;
using Hollowspire.View.UI.Shop;

namespace Hollowspire.Game.Tests.View.UI.Shop;

public sealed class SidePanelTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Everything_on_sale_has_exactly_one_card(bool demo)
    {
        using var game = GameDriver.Start(content: GameContent.Load(demo));
        // Read before the tab changes, because a page that has been left holds no cards.
        List<string> listed = IdsOn(game, "UpgradeList");
        game.Press("Open_Artifacts");
        listed.AddRange(IdsOn(game, "ArtifactList"));

        // Both sides are sorted but keep duplicates, so an item with two cards fails just as a
        // missing one does. Deprecated items must have no card.
        Assert.Equal(game.Content.Upgrades.Upgrades.Where(item => !item.Deprecated).Select(item => item.Id).Order(), listed.Order());
    }

    [Fact]
    public void A_list_shows_the_mark_only_by_id_and_skips_unknown_and_excluded_ids()
    {
        using var game = GameDriver.Start();

        // With no kinds and no explicit ids the list leaves art_witch out; naming it below is what
        // brings it in.
        Assert.DoesNotContain("art_witch", Listed(new UpgradeListView { IncludeKinds = [] }));
        // Of the four ids, "none" matches no upgrade and art_coin is excluded. The other two keep
        // the order in which they were given.
        Assert.Equal(
            ["art_witch", "dpc_basic"],
            Listed(new UpgradeListView { ExplicitUpgradeIds = ["art_witch", "none", "art_coin", "dpc_basic"], ExcludeIds = ["art_coin"] }));

        IEnumerable<string> Listed(UpgradeListView list)
        {
            (list.Container, list.CardTemplate) = (new UiNode("List"), upgrade => new UiNode(upgrade.Id));
            // The children are read with no step in between, so the list has to build its cards as
            // it is attached. The template names each bare node after its upgrade, which lets the
            // names stand for ids.
            game.Tree.Add(list.Container).Attach(list);
            return list.Container.Children.Select(card => card.Name);
        }
    }

    [Fact]
    public void Only_a_change_of_tab_sounds_and_coming_back_leaves_no_cards_behind()
    {
        using var game = GameDriver.Start();
        int sounds = 0;
        // Counts the tab clip alone, so that other sounds of the game don't disturb the figure.
        game.App.Mixer.Played += sound => sounds += sound.Clip == AudioClip.Get("sfx/ui_tab") ? 1 : 0;

        // The upgrades are already in front, so this press must stay silent; the one sound counted
        // below comes from the artifacts tab.
        game.Press("Open_Upgrades");
        game.Press("Open_Artifacts");
        game.RunFor(0.5);
        Assert.Equal((1, false, true), (sounds, game.IsShown("UpgradesPage"), game.IsShown("ArtifactsPage")));

        // Index 7 lies beyond the tabs, and the switcher answers it by showing the upgrades page.
        game.Find<TabSwitcher>().Show(7);
        game.RunFor(0.5);
        Assert.Equal((2, true, false), (sounds, game.IsShown("UpgradesPage"), game.IsShown("ArtifactsPage")));
        Assert.Equal(3, game.Find<Node>("SidePanel").Subtree<UpgradeCardView>().Count(card => card.IsRunning));
        Assert.Empty(IdsOn(game, "ArtifactList"));
    }

    [Fact]
    public void The_shelf_shows_what_is_owned()
    {
        using var game = GameDriver.Start();
        game.Own("art_phone");
        game.Press("Open_Artifacts");

        Assert.Equal((true, false), (game.IsShown("Trophy_art_phone"), game.IsShown("Trophy_art_coin")));
    }

    // However the climb comes to a floor, the tab opens on the floor that its note names, as the HUD counts floors.
    [Theory]
    [InlineData("climb", 5, true)]
    [InlineData("load", 5, true)]
    [InlineData("load", 4, false)]
    [InlineData("reset", 1, false)]
    public void The_girls_tab_opens_exactly_on_the_floor_that_its_note_names(string path, int floor, bool open)
    {
        // Both drivers share this host, which carries the progress of the first game into the
        // second. The first is disposed at the end of its block, before the second starts.
        Host host = HeadlessHost.Create();
        if (path == "load")
        {
            using var first = GameDriver.Start(host: host);
            first.JumpToFloor(floor);
        }

        using var game = GameDriver.Start(host: host);
        ArchTab tab = game.Find<ArchTab>("Open_Girls");
        if (path != "load")
        {
            game.Press("Open_Artifacts");
            game.Earn(50);
            // Stops as soon as the tab becomes usable, so the floor read afterwards is the one
            // that opened it. A tab that opened a floor late would show FLOOR 6.
            game.RunUntil(() => tab.IsUsable);
        }

        // A boss lost sends the run back to the first floor.
        if (path == "reset")
        {
            game.LoseBossOn(game.Content.Global.BossEveryNStairs);
            game.Step();
        }

        Assert.Equal(($"FLOOR {floor}", open), (game.TextOf("Status/FloorLabel"), tab.IsUsable));
        // A dot doesn't match a line break, so the locked text must name Floor 5 on its second
        // line, while the open text is the bare word.
        Assert.Matches(open ? "^Girls$" : "^Girls\n.*Floor 5", game.TextOf("Open_Girls"));
    }

    // A run sent back to the first floor, or a monster that escapes below the fifth, locks the tab that is in front.
    [Theory]
    [InlineData("reset", 1)]
    [InlineData("escape", 3)]
    public void A_girls_tab_locked_in_front_gives_its_place_to_the_upgrades(string path, int floor)
    {
        using var game = GameDriver.Start();
        // Floor 6 is above the tab's floor 5. The escape then ends on floor 3 and the lost boss on
        // floor 1, both below it.
        game.JumpToFloor(6);
        game.OpenCompanions();
        // Without this check the test could pass with the page never having been in front.
        Assert.True(game.IsShown("GirlsPage"));

        if (path == "reset")
        {
            game.LoseBossOn(game.Content.Global.BossEveryNStairs);
        }
        else
        {
            IArtifactsService artifacts = game.Get<IArtifactsService>();
            game.Own(ArtifactIds.MONSTERS_ID);
            artifacts.DebugForceSpawnMonster();
            // The monster is not fought, only waited out until it is no longer active, with
            // dialogs read on the way.
            game.ReadDialogsUntil(() => !artifacts.MonsterActive);
        }

        game.Step();
        Assert.Equal(($"FLOOR {floor}", false), (game.TextOf("Status/FloorLabel"), game.Find<ArchTab>("Open_Girls").IsUsable));
        Assert.Equal((true, false), (game.IsShown("UpgradesPage"), game.IsShown("GirlsPage")));
    }

    [Fact]
    public void The_panel_earns_nothing_until_it_is_folded_away_and_its_handle_brings_it_back()
    {
        using var game = GameDriver.Start();
        // A point that the open panel covers. The same click earns nothing now and pays once the
        // panel is folded.
        var onPanel = new Vector2(250, 300);
        game.Click(onPanel);
        game.Press("FoldButton");
        game.RunFor(1);
        Assert.True(game.Vyre.IsZero);

        game.Click(onPanel);
        game.RunFor(0.2);
        Assert.True(game.Vyre.IsPositive);

        game.Press("FoldButton");
        game.RunFor(1);
        // 20 is the panel's resting left edge, so the handle has to bring it back the whole way.
        Assert.Equal(20, game.Find<UiNode>("SidePanel").ScreenRect.X);
    }

    [Fact]
    public void An_idle_page_of_cards_allocates_no_more_than_a_hidden_one()
    {
        using var game = GameDriver.Start();
        game.Press("Open_Artifacts");
        // Keeps the pointer off the cards, so that hover effects don't add to the measurement.
        game.Hover(GameDriver.StagePoint);
        long shown = QuietestFrame();
        game.Find<UiNode>("SidePanel").Active = false;

        Assert.Equal(QuietestFrame(), shown);

        // Takes the smallest of 120 frames, since an occasional allocation elsewhere would raise
        // an average. The counter belongs to the current thread, so other threads don't enter into
        // it.
        long QuietestFrame() => Enumerable.Range(0, 120).Min(_ =>
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });
    }

    private static List<string> IdsOn(GameDriver game, string list) =>
        [.. game.Find<Node>(list).Subtree<UpgradeCardView>().Select(card => card.Upgrade.Id)];
}
