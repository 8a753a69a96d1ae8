/*
 * Plays longer journeys through the scenes: a first session with quit and return, a boss left
 * waiting, and repeated trips between menu and game. StartAndPlay goes through the opening
 * screens, ClimbToBoss plays until a boss appears, and MakeTrip describes one round trip as text.
 * Two sessions share progress by running on the same host, one after the other.
 */
using Hollowspire.Core.Bootstrap;
using Hollowspire.Core.Math;
using Hollowspire.Diagnostics;
using Hollowspire.Domain.Boss;
using Hollowspire.Domain.Upgrade;
using Hollowspire.Engine.Audio;
using Hollowspire.Engine.Hosting;
using Hollowspire.Engine.Input;

namespace Hollowspire.Game.Tests.Scenes;

public sealed class JourneyTests
{
    private const string Mastery = "dpc_basic";

    [Fact]
    public void A_new_player_climbs_to_a_boss_quits_and_comes_back_to_the_same_floor()
    {
        // Both sessions get this host, so what the first one saves is there for the second.
        Host host = HeadlessHost.Create();
        (string Floor, BigNumber Vyre, int Mastery) left;
        using (GameDriver game = StartAndPlay(host))
        {
            ClimbToBoss(game);
            Assert.True(game.Get<IUpgradeService>().GetLevel(Mastery) > 0);

            game.Press(Key.Escape);
            game.Press("SettingsButton");
            // The press on the slider leaves it at half, which the second session must show as
            // 50%.
            game.Press("SfxVolume");
            game.Press("SettingsPanel/CloseButton");
            game.Press("PauseMenu/QuitButton");
            Assert.Equal(0, game.App.ExitCode);
            // Progress is read after quitting but before the driver is disposed, as it needs the
            // live game.
            left = Progress(game);
        }

        using GameDriver again = StartAndPlay(host);
        Assert.Equal(left, Progress(again));
        again.Press("PauseButton");
        again.Press("SettingsButton");
        Assert.Equal("SFX: 50%", again.TextOf("SfxLabel"));
    }

    [Fact]
    public void A_boss_waits_behind_the_pause_and_behind_the_menu()
    {
        using var game = GameDriver.Start();
        IBossService boss = game.Get<IBossService>();
        // Floor 16 has a boss, and the clicks earn some Vyre before the pause freezes both values.
        game.JumpToFloor(16);
        game.ClickStage(3);
        game.Press(Key.Escape);
        (float secondsLeft, BigNumber vyre) = (boss.BossTimeLeft, game.Vyre);

        game.RunFor(5);
        game.Press("MainMenuButton");
        game.ClickStage(5);
        // The wait is longer than the whole boss timer, so a timer still running in the menu would
        // have run out.
        game.RunFor(boss.BossTimeMax + 5);
        Assert.Equal((true, secondsLeft, vyre), (boss.IsBossActive, boss.BossTimeLeft, game.Vyre));

        game.Press("PlayButton");
        game.RunFor(1);
        // One second of play must cost one second of the timer. The tolerance covers frames spent
        // around the change of scene.
        Assert.Equal(secondsLeft - 1, boss.BossTimeLeft, 0.1f);
    }

    [Fact]
    public void Twenty_trips_between_menu_and_game_double_no_subscription_sound_or_object()
    {
        using var game = GameDriver.Start(SceneNames.MainMenu);
        List<WeakReference> scenes = [];
        // One trip to settle and twenty to compare. Equal descriptions collapse to a single
        // distinct string, so a sound heard twice or an object left behind shows up as a second
        // one.
        List<string> trips = [.. Enumerable.Range(0, 21).Select(_ => MakeTrip(game, scenes))];

        // The first trip also makes what is kept for good.
        Assert.Single(trips.Skip(1).Distinct());

        // Whatever is still subscribed to anything keeps its whole scene alive. The registry may remember the last trip's.
        GC.Collect();
        // Each trip adds its menu scene and its game scene, 42 references in all. The last two
        // belong to the final trip, and the other 40 must be dead.
        Assert.DoesNotContain(scenes.SkipLast(2), scene => scene.IsAlive);
    }

    private static GameDriver StartAndPlay(Host host)
    {
        var game = GameDriver.Start(new GameOptions().Scene, host);
        game.RunUntil(() => game.IsShown("Logo"));
        game.RunUntil(() => game.IsShown("Disclaimer"));
        // The menu must not be usable while the disclaimer is up.
        Assert.False(game.IsShown("PlayButton"));
        game.RunUntil(() => game.IsShown("PlayButton"));
        game.Press("PlayButton");
        game.RunFor(0.3);
        return game;
    }

    /// <summary>Clicks, reads what the companions say and buys every level of Vyre Mastery that it can.</summary>
    private static void ClimbToBoss(GameDriver game)
    {
        // Counts passes, not just clicks, since reading a dialog or buying a level takes a pass as
        // well. The limit turns a climb that gets nowhere into a failure.
        for (int clicks = 0; !game.Get<IBossService>().IsBossActive; clicks++)
        {
            Assert.True(clicks < 1000, "No boss came.");
            if (game.IsShown("DialogPanel"))
                game.Press("DialogPanel/NextButton");
            else if (game.Get<IUpgradeService>().CanAfford(Mastery))
                game.Press($"{Mastery}/BuyButton");
            else
                game.Click(GameDriver.StagePoint);
            game.RunFor(0.2);
        }
    }

    private static (string, BigNumber, int) Progress(GameDriver game) =>
        (game.TextOf("FloorLabel"), game.Vyre, game.Get<IUpgradeService>().GetLevel(Mastery));

    /// <summary>Goes into the game, clicks once and returns. Describes what was there, heard and earned.</summary>
    private static string MakeTrip(GameDriver game, List<WeakReference> scenes)
    {
        List<string> heard = [];
        // A named function lets the same handler be removed after the trip, otherwise later trips
        // would add to this list.
        void Hear(PlayedSound sound) => heard.Add(sound.Clip.Name);

        // Starting from the same floor makes the trips comparable.
        game.JumpToFloor(14);
        BigNumber before = game.Vyre;
        // A weak reference records the scene without keeping it alive, which the check after the
        // collection depends on.
        scenes.Add(new WeakReference(game.Tree.ActiveScene));
        game.App.Mixer.Played += Hear;
        game.Press("PlayButton");
        game.RunFor(0.5);
        scenes.Add(new WeakReference(game.Tree.ActiveScene));
        int objectsInGame = game.Tree.ObjectCount;
        game.ClickStage();
        game.Press("PauseButton");
        game.Press("MainMenuButton");
        game.RunFor(0.5);
        game.App.Mixer.Played -= Hear;

        int loops = game.Tree.FindAll<AudioSource>().Count(source => source is { Loop: true, IsPlaying: true });
        // Vyre is given as the gain, not the total, because the total grows from trip to trip and
        // would make the texts differ.
        return $"{objectsInGame} and {game.Tree.ObjectCount} objects, {loops} loops, {game.Vyre - before} Vyre, {string.Join(' ', heard)}";
    }
}
