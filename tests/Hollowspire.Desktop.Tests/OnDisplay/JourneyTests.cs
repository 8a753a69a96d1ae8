/*
 * Plays the real game through X input while a headless twin gives the points to click. Press and
 * Pause act on both so that their screens stay alike, but the floor jumps touch only the twin: the
 * real game has to climb by its clicks. StartAndPlay sets the twin and the process that the other
 * helpers use, so it comes first.
 */
using Hollowspire.Core.Bootstrap;
using Hollowspire.Desktop.Tests.Support;
using Hollowspire.Diagnostics;
using Hollowspire.Domain.Stairs;
using Hollowspire.Engine.Input;
using Hollowspire.Engine.Ui;
using Newtonsoft.Json.Linq;

namespace Hollowspire.Desktop.Tests.OnDisplay;

/// <summary>A first sitting with the real executable, in full screen. A headless twin tells where each control is.</summary>
public sealed class JourneyTests : IDisposable
{
    private const int FirstBossStair = 15;

    private readonly VirtualDesktop _desktop = new(windowManager: true);
    private GameDriver _twin = null!;
    private ChildProcess _game = null!;

    public void Dispose()
    {
        _twin.Dispose();
        _desktop.Dispose();
    }

    [Fact]
    public void A_new_player_climbs_to_a_boss_quits_and_comes_back_to_the_same_floor()
    {
        StartAndPlay();
        _twin.JumpToFloor(FirstBossStair);
        // The cast drops a fraction and the added one makes up for it: a requirement of 40.5 or of
        // 40 gives 41 clicks.
        Click(GameDriver.StagePoint, times: (int)_twin.Get<IStairsService>().CurrentVyreRequirement.ToDouble() + 1);
        Press("dpc_basic/BuyButton");
        _twin.JumpToFloor(FirstBossStair + 1);
        _twin.Step();
        WaitUntilLit("BossBar", IsRed);

        Pause();
        Press("SettingsButton");
        Press("MusicVolume");
        Press("SettingsPanel/CloseButton");
        QuitAndCheckSave();

        // Dispose reaches only the twin held last, so this one is released before StartAndPlay
        // replaces it. The second run buys and climbs nothing, so the values checked must have
        // survived the restart.
        _twin.Dispose();
        StartAndPlay();
        Pause();
        QuitAndCheckSave();
    }

    private void StartAndPlay()
    {
        _twin = GameDriver.Start(SceneNames.MainMenu);
        _game = _desktop.StartGame();
        WaitUntilLit("PlayButton", IsBright);
        Press("PlayButton");
    }

    private void Pause()
    {
        _twin.Press(Key.Escape);
        _desktop.Xdotool("key Escape");
    }

    private void QuitAndCheckSave()
    {
        Click(_twin.Find<UiNode>("QuitButton").ScreenRect.Center);
        _game.ExpectExit(0);

        JObject save = JObject.Parse(File.ReadAllText(Path.Combine(_desktop.DataFolder, "save.json")));
        Assert.Equal(FirstBossStair, (int?)save.SelectToken("Services.stairs.CurrentIndex"));
        Assert.Equal(1, (int?)save.SelectToken("Services.upgrades.Levels.dpc_basic"));
        // Pressing the middle of the volume control sets it to half, give or take the rounding to
        // whole pixels.
        Assert.Equal(0.5, (double)save.SelectToken("Settings.MusicVolume")!, 0.01);
    }

    /// <summary>
    /// The point is read before the twin is pressed, since that press may change the twin's screen.
    /// </summary>
    private void Press(string control)
    {
        Click(_twin.Find<UiNode>(control).ScreenRect.Center);
        VirtualDesktop.WaitForInputToReach(_game);
        _twin.Press(control);
        _twin.RunFor(0.5);
    }

    private void Click(Vector2 point, int times = 1)
    {
        (int x, int y) = VirtualDesktop.OnDisplay(point);
        _desktop.Xdotool($"mousemove {x} {y} click --repeat {times} --delay 0 1");
    }

    /// <summary>Waits for the glass in the left part of a node, clear of its words, to show a colour.</summary>
    private void WaitUntilLit(string node, Func<int, bool> lit)
    {
        (int x, int y) = VirtualDesktop.OnDisplay(_twin.Find<UiNode>(node).ScreenRect.At(new Vector2(0.25f, 0.5f)));
        ChildProcess.WaitUntil(() => lit(_desktop.PixelAt(x, y)), () => $"{node} after:\n{_game.Output}");
    }

    /// <summary>
    /// Reads 0xRRGGBB and ignores green: 0x2020A0 is bright by its blue of 160, 0x20FF20 is not.
    /// </summary>
    private static bool IsBright(int rgb) => Math.Max(rgb >> 16, rgb & 0xFF) > 150;

    // The boss bar's red, which the turning window behind it never shows there.
    private static bool IsRed(int rgb) => (rgb >> 16) > 150 && ((rgb >> 8) & 0xFF) < 110 && (rgb & 0xFF) < 130;
}
