using System.Diagnostics;
using System.Globalization;
using Hollowspire.Core.Bootstrap;
using Hollowspire.Diagnostics;
using Hollowspire.Domain.Stairs;
using Hollowspire.Engine.Hosting;
using Hollowspire.Engine.Logging;
using Hollowspire.Engine.Timing;

namespace Hollowspire.Playtest.Soak;

/// <summary>
/// Plays the game headless for hours of game time as a random player would, restarting it now and then from its own save,
/// and stops at the first fault: a logged exception, an overlay that will not close, game time standing still, or live
/// objects or memory straying from the first period's.
/// </summary>
internal sealed class SoakRun : IDisposable
{
    /// <summary>How long the player may take to come back to the climb for a count. A count that it misses is skipped.</summary>
    private static readonly TimeSpan SettleLimit = TimeSpan.FromMinutes(2);

    /// <summary>How long the fresh game scene runs untouched before its objects are counted.</summary>
    private const double SettleSeconds = 5;

    private readonly SoakSettings _settings;
    private readonly TextWriter _output;
    private readonly Random _random;
    private readonly SoakPlayer _player;
    private readonly OverlayWatch _watch;
    private readonly Host _host;
    private readonly SteppedClock _clock;
    private readonly Stopwatch _wall = new();
    private readonly List<SoakSample> _samples = [];
    private readonly SoakTally _total = new();
    private readonly List<(int Objects, long Memory)> _counts = [];
    private SoakTally _tally = new();
    private LogEntry? _logged;
    private GameDriver _game;
    private double _nextRestart;
    private double _nextLanguage;
    private double _nextSceneChange;
    private bool _runEnded;
    private bool _fresh;

    private SoakRun(SoakSettings settings, TextWriter output)
    {
        (_settings, _output) = (settings, output);
        _random = new Random(settings.Seed);
        _player = new SoakPlayer(_random);
        _watch = new OverlayWatch(settings);
        _host = HeadlessHost.Create(settings.Seed);
        _clock = (SteppedClock)_host.Clock;
        Log.Written += Watch;
        _game = Start(SceneNames.Splash);
        _nextRestart = After(settings.RestartEvery);
        _nextLanguage = After(settings.LanguageEvery);
        _nextSceneChange = After(settings.SceneChangeEvery);
    }

    private double Now => _clock.Elapsed;

    /// <summary>
    /// In the game scene with nothing open. Samples are taken so, just after the scene is loaded, so that they can be compared.
    /// </summary>
    private bool IsClimbing => _watch.Open.Count == 0 && _game.Tree.ActiveScene?.Name == SceneNames.Game && _game.App.ExitCode is null;

    /// <summary>Plays a soak to its end or its first fault, writing a line per period and one at the end.</summary>
    public static SoakReport Play(SoakSettings settings, TextWriter output)
    {
        using var soak = new SoakRun(settings, output);
        return soak.Play();
    }

    public void Dispose()
    {
        Log.Written -= Watch;
        try
        {
            _game.Dispose();
        }
        catch (InvalidOperationException)
        {
            // A fault while the game ends has been reported already, or the soak is failing for another reason.
        }
    }

    private SoakReport Play()
    {
        _wall.Start();
        string? failure = null;
        Exception? exception = null;
        try
        {
            int countsPerPeriod = Math.Max(1, (int)Math.Round(_settings.Period / _settings.CountEvery));
            double every = _settings.Period.TotalSeconds / countsPerPeriod;
            for (int count = 1; failure is null && count * every <= _settings.Length.TotalSeconds + every / 2;)
            {
                double due = count * every;
                failure = Beat(measuring: Now >= due);
                if (failure is null && Now >= due && TryCount(due))
                {
                    if (count % countsPerPeriod == 0)
                        failure = EndPeriod(due);
                    count++;
                }
            }
        }
        catch (Exception thrown)
        {
            exception = _logged?.Exception ?? thrown;
            failure = _logged is { } entry
                ? $"exception logged: {FirstLine(entry.Message)}"
                : $"the soak could not go on: {thrown.Message}";
        }

        // An exception logged while no game ran, between a quit and the next start, throws nowhere.
        if (failure is null && _logged is { } unthrown)
            (failure, exception) = ($"exception logged: {FirstLine(unthrown.Message)}", unthrown.Exception);

        _wall.Stop();
        var report = new SoakReport
        {
            Samples = _samples,
            Total = _total with { },
            Failure = failure is null ? null : $"at {GameTime.Format(Now)} of game time, seed {_settings.Seed}: {failure}",
            Exception = exception,
            Played = Now,
            Wall = _wall.Elapsed,
        };
        WriteEnd(report);
        return report;
    }

    /// <summary>One gesture or occasion, then a look at the game.</summary>
    /// <param name="measuring">Whether the player is on the way back to the climb, where live objects are counted.</param>
    private string? Beat(bool measuring)
    {
        double start = Now;
        bool climbing = IsClimbing;
        bool free = !_watch.WantsOut && !measuring;
        if (_game.App.ExitCode is not null || free && Now >= _nextRestart)
        {
            Restart();
            _nextRestart = After(_settings.RestartEvery);
        }
        else if (measuring && (climbing || _watch.Open is [SceneNames.MainMenu]))
        {
            // The way through the menu builds the game scene afresh, as it is at every start.
            _fresh = _player.ChangeScene(_game) && !climbing;
            if (_fresh)
                _game.RunFor(SettleSeconds);
        }
        else if (free && Now >= _nextLanguage)
        {
            bool switched = _player.SwitchLanguage(_game);
            Count(tally => tally.LanguageSwitches += switched ? 1 : 0);
            _nextLanguage = switched ? After(_settings.LanguageEvery) : Now + 5;
        }
        else if (free && Now >= _nextSceneChange)
        {
            bool changed = _player.ChangeScene(_game);
            Count(tally => tally.SceneChanges += changed ? 1 : 0);
            _nextSceneChange = changed ? After(_settings.SceneChangeEvery) : Now + 5;
        }
        else
        {
            _player.Act(_game, _watch.WantsOut || measuring, _watch.Open.Count > 0);
            Count(tally => tally.Gestures++);
        }

        Count(tally => tally.Climbing += climbing ? Now - start : 0);
        bool runEnded = _game.Tree.IsLoaded(SceneNames.MetaProgression);
        if (runEnded && !_runEnded)
            Count(tally => tally.RunEnds++);
        _runEnded = runEnded;
        return _watch.Look(_game, Now);
    }

    /// <summary>Counts live objects and memory once the player is back in a fresh climb. True once the count is taken or missed.</summary>
    private bool TryCount(double due)
    {
        bool ready = _fresh && IsClimbing;
        if (!ready && Now < due + SettleLimit.TotalSeconds)
            return false;

        if (ready && Now >= _settings.WarmUp.TotalSeconds)
            _counts.Add((_game.Tree.ObjectCount, LiveMemory()));
        _fresh = false;
        return true;
    }

    private void Restart()
    {
        _game.Dispose();
        _watch.Reset();
        _game = Start(_random.NextDouble() < 0.8 ? SceneNames.Splash : SceneNames.Game);
        Count(tally => tally.Restarts++);
    }

    private GameDriver Start(string scene)
    {
        GameDriver game = GameDriver.Start(scene, _host);
        game.FrameSeconds = _settings.FrameSeconds;
        return game;
    }

    private string? EndPeriod(double end)
    {
        if (_counts.Count == 0)
            return $"the player never came back to the climb within {SettleLimit.TotalMinutes} minutes, to count what is alive";

        var sample = new SoakSample
        {
            End = end,
            Objects = _counts.Min(count => count.Objects),
            Memory = _counts.Min(count => count.Memory),
            PeakMemory = _counts.Max(count => count.Memory),
            Tally = _tally,
            Floor = GameRoot.Services?.TryGet(out IStairsService? stairs) == true ? stairs!.CurrentIndex + 1 : 0,
            Wall = _wall.Elapsed,
        };
        _samples.Add(sample);
        _tally = new SoakTally();
        _counts.Clear();
        _output.WriteLine(Describe(sample));
        return Strayed(sample);
    }

    /// <summary>
    /// Whether live objects have strayed, or memory grown, too far from the first period's. A period's least memory is held
    /// against the first period's most: the scene before the last can stay in the registry for an hour. Memory may fall: after
    /// six hours or so of play it does, by about a seventh, whatever the seed.
    /// </summary>
    private string? Strayed(SoakSample sample)
    {
        SoakSample first = _samples[0];
        double objects = (double)sample.Objects / first.Objects - 1;
        double memory = (double)sample.Memory / first.PeakMemory - 1;
        return Math.Abs(objects) > _settings.Tolerance
            ? $"live objects went from {first.Objects} to {sample.Objects} ({objects:+0%;-0%}) since the first period"
            : memory > _settings.Tolerance
            ? $"managed memory grew to {Megabytes(sample.Memory)} at the least, "
                + $"{memory:0%} above the first period's most of {Megabytes(first.PeakMemory)}"
            : null;
    }

    private string Describe(SoakSample sample)
    {
        SoakTally tally = sample.Tally;
        double start = sample.End - _settings.Period.TotalSeconds;
        return string.Create(
            CultureInfo.InvariantCulture,
            $"{GameTime.Format(start)}-{GameTime.Format(sample.End)}  objects {sample.Objects}  memory {Megabytes(sample.Memory)} "
            + $"(up to {Megabytes(sample.PeakMemory)})  "
            + $"floor {sample.Floor}  climbing {tally.Climbing / _settings.Period.TotalSeconds:0%}  gestures {tally.Gestures}  "
            + $"restarts {tally.Restarts}  languages {tally.LanguageSwitches}  scene changes {tally.SceneChanges}  "
            + $"run ends {tally.RunEnds}  wall {sample.Wall.TotalSeconds:0} s");
    }

    private void WriteEnd(SoakReport report)
    {
        string played = string.Create(
            CultureInfo.InvariantCulture,
            $"{report.Played / 3600:0.##} game hours in {report.Wall.TotalMinutes:0.#} wall minutes "
            + $"({report.GameHoursPerWallMinute:0.##} a minute)");
        if (report.Failure is null)
        {
            _output.WriteLine($"soak passed: {played}, seed {_settings.Seed}");
            return;
        }

        _output.WriteLine($"soak failed {report.Failure}");
        _output.WriteLine($"played {played}");
        if (report.Exception is not null)
            _output.WriteLine(report.Exception);
    }

    private void Count(Action<SoakTally> count)
    {
        count(_tally);
        count(_total);
    }

    /// <summary>A moment drawn at random, on average a mean from now.</summary>
    private double After(TimeSpan mean) => Now - mean.TotalSeconds * Math.Log(1 - _random.NextDouble());

    private void Watch(LogEntry entry)
    {
        if (entry.Exception is not null)
            _logged ??= entry;
    }

    private static long LiveMemory()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    private static string Megabytes(long bytes) => string.Create(CultureInfo.InvariantCulture, $"{bytes / 1e6:0.0} MB");

    private static string FirstLine(string text) => text.Split('\n')[0].TrimEnd();
}
