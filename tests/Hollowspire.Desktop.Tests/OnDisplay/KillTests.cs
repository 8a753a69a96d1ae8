using System.Diagnostics;
using Hollowspire.Core.Bootstrap;
using Hollowspire.Data;
using Hollowspire.Desktop.Tests.Support;
using Hollowspire.Diagnostics;
using Hollowspire.Engine.Input;
using Hollowspire.Engine.Storage;
using Hollowspire.Engine.Timing;
using Hollowspire.Engine.Ui;
using Hollowspire.Services.Save;
using Newtonsoft.Json;

namespace Hollowspire.Desktop.Tests.OnDisplay;

/// <summary>The real executable, in full screen, killed at random moments while it saves over and over.</summary>
public sealed class KillTests
{
    private const int Kills = 200;
    private const int Desktops = 5;
    private const double LongestLife = 2;
    private const int SigKill = 9;

    [Fact]
    public void A_killed_game_always_leaves_a_save_that_loads_and_is_no_older_than_its_last_completed_write()
    {
        (Vector2 settings, Vector2 close) = SettingsButtons();
        int livesThatSaved = 0;
        Parallel.For(0, Desktops, new ParallelOptions { MaxDegreeOfParallelism = Desktops }, seed =>
        {
            using var desktop = new VirtualDesktop(windowManager: true);
            var random = new Random(seed);
            for (int kill = 0; kill < Kills / Desktops; kill++)
            {
                if (KillWhileSaving(desktop, random.NextDouble() * LongestLife, settings, close) > 1)
                    Interlocked.Increment(ref livesThatSaved);
            }
        });

        // Otherwise the presses never reached the settings, and the kills only ever found the game's first write. A busy
        // machine starts the game slowly, so many short lives end before the presses begin.
        Assert.True(livesThatSaved >= Kills / 10, $"Only {livesThatSaved} lives saw a write after the first");
    }

    /// <summary>Where the pause panel's settings button and the settings panel's close button are, which save each time.</summary>
    private static (Vector2 Settings, Vector2 Close) SettingsButtons()
    {
        using var twin = GameDriver.Start(SceneNames.Game);
        twin.Press(Key.Escape);
        Vector2 settings = twin.Find<UiNode>("SettingsButton").ScreenRect.Center;
        twin.Press("SettingsButton");
        return (settings, twin.Find<UiNode>("SettingsPanel/CloseButton").ScreenRect.Center);
    }

    /// <returns>How many writes were seen to complete.</returns>
    private static int KillWhileSaving(VirtualDesktop desktop, double life, Vector2 settings, Vector2 close)
    {
        string path = Path.Combine(desktop.DataFolder, "save.json");
        (int X, int Y) open = VirtualDesktop.OnDisplay(settings), shut = VirtualDesktop.OnDisplay(close);

        ChildProcess game = desktop.StartGame("--scene", "Game 1");
        desktop.WaitForWindow();
        game.WaitFor("[PointerInput]");
        desktop.Xdotool("key Escape");
        DateTime lastSeen = DateTime.MinValue;
        int writesSeen = 0;
        for (var alive = Stopwatch.StartNew(); alive.Elapsed.TotalSeconds < life;)
        {
            desktop.Xdotool($"mousemove {open.X} {open.Y} click 1 mousemove {shut.X} {shut.Y} click 1");
            DateTime savedAt = SavedAt(File.ReadAllText(path));
            writesSeen += savedAt > lastSeen ? 1 : 0;
            lastSeen = savedAt;
        }

        game.Signal(SigKill);
        game.ExpectExit(128 + SigKill);

        IEnumerable<string> complaints = game.Lines.Where(line => !line.Contains("No save found", StringComparison.Ordinal));
        Assert.DoesNotContain("[SaveService]", string.Join('\n', complaints));
        var loaded = new SaveService(new FileJsonSaveStorage(path, DiskFileSystem.Instance), 15, new NeverClock(), () => "en");
        loaded.LoadOrCreate();
        Assert.True(loaded.CurrentData.SavedAtUtc >= lastSeen, $"The save of {loaded.CurrentData.SavedAtUtc:O} is older than {lastSeen:O}");
        Assert.False(File.Exists(path + ".broken"));
        return writesSeen;
    }

    private static DateTime SavedAt(string json) => JsonConvert.DeserializeObject<SaveDataV1>(json, SaveJson.Settings)!.SavedAtUtc;

    /// <summary>Dates a write so early that a save made while loading can never pass for the one on disk.</summary>
    private sealed class NeverClock : IClock
    {
        public double Elapsed => 0;

        public DateTime UtcNow => DateTime.MinValue;
    }
}
