/*
 * Drives one headless game and records when it reaches each milestone. Play loops over three
 * things: ending a finished run, thinking every half second, and clicking or stepping a frame.
 * Think takes the artifacts' chances, then either performs a rebirth or shops. Handlers for the
 * boss and the witch only note what happened, and EndRun reads the boss's note once the game over
 * view is up. All times are seconds on the host's clock, and the owner disposes the player to
 * release the game.
 */
using Hollowspire.Core.Bootstrap;
using Hollowspire.Core.Math;
using Hollowspire.Data;
using Hollowspire.Diagnostics;
using Hollowspire.Domain.Boss;
using Hollowspire.Domain.Girls;
using Hollowspire.Domain.Meta;
using Hollowspire.Domain.Player;
using Hollowspire.Domain.Prestige;
using Hollowspire.Domain.Ruzuvud;
using Hollowspire.Domain.Stairs;
using Hollowspire.Domain.Upgrade;
using Hollowspire.Domain.Wallet;
using Hollowspire.Engine.Hosting;
using Hollowspire.View.UI.RunEnd;

namespace Hollowspire.Playtest.Pace;

/// <summary>
/// Plays the shipped game as a simple player would: it clicks at a steady rate, takes every chance an artifact offers,
/// and buys whatever pays for itself soonest, unless it is saving for the way out of the run.
/// </summary>
internal sealed partial class GreedyPlayer : IDisposable
{
    private const double FrameSeconds = 0.1;
    private const double ThinkEvery = 0.5;

    // The player saves for Morrigan, her mark or Ruzuvud's artifact once its income would pay for it within this time.
    private const double SavesFor = 90;
    /// <summary>
    /// The span in seconds over which income is averaged.
    /// </summary>
    private const double IncomeWindow = 10;
    private const int Rebirths = 3;

    private readonly GameDriver _game;
    private readonly Style _style;
    private readonly Random _random;
    private readonly Milestones _reached = new();
    private readonly Queue<(double At, BigNumber Lifetime)> _lifetimes = [];
    private double _nextClick;
    private double _nextThought;
    private double _lastPurchase;
    /// <summary>
    /// Set when a boss is lost to, read and cleared by EndRun; null there means that something else
    /// ended the run.
    /// </summary>
    private BossEncounter? _lostTo;
    /// <summary>
    /// The stair of the last boss loss. No stair has the index -1, so the next loss starts a new
    /// streak.
    /// </summary>
    private int _lostToStair = -1;
    private int _bossStreak;
    /// <summary>
    /// Refreshed at each thought while tracing, so that EndRun can tell what the player had before
    /// the run ended.
    /// </summary>
    private string _strength = "";

    public GreedyPlayer(Style style, int seed)
    {
        _style = style;
        // The same seed feeds the player's own choices and the host.
        _random = new Random(seed);
        _game = GameDriver.Start(host: HeadlessHost.Create(seed));
        _game.FrameSeconds = FrameSeconds;
        Get<IBossService>().BossFailed += encounter => _lostTo = encounter;
        Get<IMetaService>().WitchKillRegistered += () =>
        {
            _reached.WitchDeath ??= Now;
            _reached.WitchDeathAct = Get<IMorriganProgressionService>().UnlockedActs;

            // Her death ends the run as a boss would, without a report.
            _lostToStair = -1;
            _lifetimes.Clear();
        };
    }

    private double Now => _game.App.Host.Clock.Elapsed;

    private bool Buying => Now < _style.StopsBuyingAfter;

    /// <summary>Told of every hire and every run's end, with what the player had.</summary>
    public Action<string>? Trace { get; init; }

    public void Dispose() => _game.Dispose();

    /// <summary>Plays until the style's story is told or its time is up.</summary>
    public Milestones Play()
    {
        // Dialogs are read before anything else in each pass, and a finished run is dealt with
        // before any thought or click.
        while (!Finished())
        {
            _game.ReadDialogs();
            if (GameOverView.IsAnyVisible)
            {
                EndRun();
                continue;
            }

            if (Now >= _nextThought)
            {
                _nextThought = Now + ThinkEvery;
                Think();
            }

            if (Now >= _nextClick)
            {
                // Counted from the time the click was due, not from Now, so a late click does not
                // delay the next: at 4 a second they stay due at 0, 0.25, 0.5 and so on.
                _nextClick += 1 / _style.ClicksPerSecond;
                Click();
            }
            else
            {
                _game.Step();
            }
        }

        _reached.Played = Now;
        // The stretch since the last purchase counts too, but only while the style still buys:
        // with the last purchase at 580, buying stopped at 600 and play ended at 900, it is 20
        // seconds.
        _reached.LongestWithoutPurchase = Math.Max(_reached.LongestWithoutPurchase, Math.Min(Now, _style.StopsBuyingAfter) - _lastPurchase);
        return _reached;
    }

    /// <summary>
    /// A style that stops buying is done at its first boss loss after that. Any other is done after
    /// the third rebirth, once Ruzuvud's artifact has been affordable or the extra time has passed.
    /// GivesUpAfter ends both.
    /// </summary>
    private bool Finished()
    {
        if (Now >= _style.GivesUpAfter)
            return true;
        if (!double.IsPositiveInfinity(_style.StopsBuyingAfter))
            return _reached.LostAfterStopping is not null;
        return _reached.Rebirth(3) is { } third && (_reached.RuzuvudAffordable is not null || Now >= third + Style.AfterThirdRebirth);
    }

    private void Think()
    {
        // Comes first, so that the shop and the trace work with a fresh income.
        RememberIncome();
        if (Trace is not null)
            _strength = Strength();
        // Checked before the shop can spend the Vyre; only the first time is kept.
        if (Vyre.ToDouble() >= RuzuvudService.ArtifactBaseCost)
            _reached.RuzuvudAffordable ??= Now;

        UseArtifacts();
        if (!Buying)
            return;

        // A rebirth takes the place of shopping in this thought. After the third the player plays
        // on without another.
        if (_reached.Rebirths.Count < Rebirths && Get<IPrestigeService>().CanPrestige)
        {
            Get<IPrestigeService>().TryPerformSoftReset();
            _reached.Rebirths.Add(Now);
            return;
        }

        Shop();
    }

    /// <summary>Sits out the report of a finished run, spends its meta points and starts the next.</summary>
    private void EndRun()
    {
        string cause = _lostTo is { } lost ? $", lost to the boss of stair {lost.StairIndex + 1}" : "";
        Trace?.Invoke($"{Report.Time(Now)}: the run ends{cause}; {_strength}");
        if (_lostTo is { } boss)
        {
            _reached.BossLosses++;
            // Losses at stairs 4, 4 and 7 give streaks of 1, 2 and 1.
            _bossStreak = boss.StairIndex == _lostToStair ? _bossStreak + 1 : 1;
            _lostToStair = boss.StairIndex;
            _reached.LongestBossStreak = Math.Max(_reached.LongestBossStreak, _bossStreak);
            if (!Buying)
                _reached.LostAfterStopping ??= Now - _lastPurchase;
        }
        else
        {
            // A run that ended without a boss breaks the streak.
            _lostToStair = -1;
        }

        _lostTo = null;
        _game.TryAgain();
        SpendMetaPoints();
        _game.Press("StartBtn");
        // The next run is played only when the tree's scene is gone.
        _game.RunUntil(() => !_game.Tree.IsLoaded(SceneNames.MetaProgression));
        _lifetimes.Clear();
        // The clock may have moved on meanwhile; without this the player would make up for the
        // missed clicks in a burst.
        _nextClick = _nextThought = Now;
    }

    private string Strength()
    {
        var stats = Get<IPlayerStatsService>();
        IEnumerable<string> girls = Get<IGirlsService>().States.Where(girl => girl.Hired).Select(girl => $"{girl.Slot}:{girl.Level}");
        IUpgradeService upgrades = Get<IUpgradeService>();
        IEnumerable<string> bought = _game.Content.Upgrades.Upgrades
            .Where(upgrade => upgrades.GetLevel(upgrade.Id) > 0)
            .Select(upgrade => $"{upgrade.Id}:{upgrades.GetLevel(upgrade.Id)}");
        return $"stair {Stair + 1}, {Income:0.###e0}/s, per click {stats.Dpc.ToShortString()}, per second {stats.Dps.ToShortString()}; "
            + $"girls {string.Join(' ', girls)}; {string.Join(' ', bought)}";
    }

    private BigNumber Vyre => Get<IWalletService>().Get(CurrencyId.Vyre);

    private int Stair => Get<IStairsService>().CurrentIndex;

    private T Get<T>()
        where T : class => _game.Get<T>();

    private void RememberIncome()
    {
        _lifetimes.Enqueue((Now, Get<IWalletService>().GetLifetime(CurrencyId.Vyre)));
        // One sample is kept whatever its age, so that Income has a start to measure from.
        while (_lifetimes.Count > 1 && Now - _lifetimes.Peek().At > IncomeWindow)
            _lifetimes.Dequeue();
    }

    /// <summary>Vyre a second over the last few seconds of this run.</summary>
    private double Income
    {
        // Compares lifetime totals, not balances, so spending does not lower it: 600 more than the
        // oldest sample 10 seconds ago gives 60. It is 0 without a sample or before time has
        // passed.
        get
        {
            if (_lifetimes.Count == 0)
                return 0;

            (double at, BigNumber lifetime) = _lifetimes.Peek();
            double earned = (Get<IWalletService>().GetLifetime(CurrencyId.Vyre) - lifetime).ToDouble();
            return Now > at && earned > 0 ? earned / (Now - at) : 0;
        }
    }

    /// <summary>
    /// Called after each successful purchase. The last purchase starts at 0, so the wait for the
    /// first one counts as a gap as well.
    /// </summary>
    private void Purchased(bool hire)
    {
        _reached.FirstPurchase ??= Now;
        if (hire)
        {
            _reached.FirstHire ??= Now;
            Trace?.Invoke($"{Report.Time(Now)}: a hire; {Strength()}");
        }
        _reached.LongestWithoutPurchase = Math.Max(_reached.LongestWithoutPurchase, Now - _lastPurchase);
        _lastPurchase = Now;
    }
}
