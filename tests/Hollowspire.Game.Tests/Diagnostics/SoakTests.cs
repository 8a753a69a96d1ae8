/*
 * Tests the soak run and the watch that reports stuck overlays and held clocks. The first two
 * tests play whole runs with shortened intervals, one checking that the rarer events occur without
 * a failure, the other that equal seeds give equal results. The last test drives a game by hand
 * and asks one watch for its opinion just before and just after its limits.
 */
using Hollowspire.Core.Time;
using Hollowspire.Diagnostics;
using Hollowspire.Engine.Storage;
using Hollowspire.Engine.Ui;
using Hollowspire.Playtest.Soak;
using Hollowspire.Services.Localization;

namespace Hollowspire.Game.Tests.Diagnostics;

public sealed class SoakTests : IDisposable
{
    /// <summary>Minutes of game time in which every rarer occasion comes round a few times.</summary>
    private static readonly SoakSettings Short = new()
    {
        Length = TimeSpan.FromMinutes(8),
        Period = TimeSpan.FromMinutes(2),
        CountEvery = TimeSpan.FromMinutes(0.5),
        WarmUp = TimeSpan.FromMinutes(0.5),
        RestartEvery = TimeSpan.FromMinutes(1.5),
        LanguageEvery = TimeSpan.FromMinutes(1),
        SceneChangeEvery = TimeSpan.FromMinutes(1),
    };

    /// <summary>
    /// The language is static state that a run switches, so English is put back for whichever test
    /// comes next.
    /// </summary>
    public void Dispose() => Loc.Initialize(new MemorySettings(), Loc.En);

    [Fact]
    public void A_short_soak_restarts_switches_languages_and_scenes_and_finds_nothing_wrong()
    {
        var output = new StringWriter();
        SoakReport report = SoakRun.Play(Short, output);

        Assert.True(report.Failure is null, output.ToString());
        // Eight minutes in periods of two give four samples.
        Assert.Equal(4, report.Samples.Count);
        Assert.All(
            new[] { report.Total.Restarts, report.Total.LanguageSwitches, report.Total.SceneChanges, report.Total.Gestures },
            count => Assert.True(count > 1, output.ToString()));
        Assert.EndsWith("seed 1", output.ToString().TrimEnd(), StringComparison.Ordinal);
    }

    [Fact]
    public void A_seed_repeats_the_run()
    {
        SoakSettings settings = Short with { Length = TimeSpan.FromMinutes(3), Seed = 7 };
        SoakReport[] runs = [SoakRun.Play(settings, TextWriter.Null), SoakRun.Play(settings, TextWriter.Null)];

        Assert.Equal(runs[0].Total, runs[1].Total);
        // Floor and object count are the two sample values held to repeat.
        Assert.Equal(runs[0].Samples.Select(Floor), runs[1].Samples.Select(Floor));
    }

    [Fact]
    public void An_overlay_that_nothing_closes_is_stuck_and_so_is_game_time_held_still_or_slow_with_none_open()
    {
        var watch = new OverlayWatch(Short);
        using var game = GameDriver.Start();
        // The host's clock is passed in because game time itself is paused or slowed below.
        string? Look() => watch.Look(game, game.App.Host.Clock.Elapsed);

        Canvas trap = game.Tree.Add(new Canvas("Trap") { Children = [new Backdrop("Sheet")] });
        // The first look at a new state starts its count. The next comes a second short of the
        // limit, the one after it a second past.
        Assert.Null(Look());
        game.RunFor(Short.OverlayLimit.TotalSeconds - 1);
        // Tuple items are evaluated left to right, so WantsOut is read after Look has updated the
        // watch. It is already true before the overlay counts as stuck.
        Assert.Equal((null, true), (Look(), watch.WantsOut));
        game.RunFor(2);
        // The text stops before the last digit of the seconds, since the overlay is found slightly
        // after its limit.
        Assert.StartsWith("overlay stuck open: Trap/Sheet has stayed for 0:10:0", Look(), StringComparison.Ordinal);

        trap.Destroy();
        // Two separate holds stop the game, and the message has to name both.
        using (game.Get<ITimeService>().HoldPaused())
        using (game.Tree.Clock.Hold(0))
        {
            game.Step();
            Assert.Null(Look());
            game.RunFor(Short.StillLimit.TotalSeconds - 1);
            Assert.Null(Look());
            game.RunFor(2);
            Assert.Equal("clock stopped: game time paused, time scale held at 0 for 0:00:30 with no overlay open", Look());
        }

        // With the holds released the same watch reports nothing, so the slow clock below is
        // counted from its own start.
        Assert.Equal((null, false), (Look(), watch.WantsOut));
        using (game.Tree.Clock.Hold(0.5f))
        {
            Assert.Null(Look());
            game.RunFor(Short.SlowLimit.TotalSeconds - 1);
            Assert.Null(Look());
            game.RunFor(2);
            Assert.Equal("clock slowed: time scale held at 0.5 for 0:10:00 with no overlay open", Look());
        }
    }

    private static (int, int) Floor(SoakSample sample) => (sample.Floor, sample.Objects);
}
