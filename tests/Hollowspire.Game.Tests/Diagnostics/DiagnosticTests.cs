/*
 * Runs the diagnostics on an empty app and checks their verdicts, log lines and frame counts. Run
 * attaches a diagnostic to a kept node and drives frames until Finished is raised, and the tests
 * read the recorded log afterwards. A test that needs another frame length or pointer setup must
 * arrange it before calling Run.
 */
using Hollowspire.Diagnostics;
using Hollowspire.Engine.Hosting;
using Hollowspire.Engine.Logging;
using Hollowspire.Engine.Scenes;
using Hollowspire.Game.Tests.Support;
using Hollowspire.Input;

namespace Hollowspire.Game.Tests.Diagnostics;

public sealed class DiagnosticTests : IDisposable
{
    private readonly Driver _driver = EmptyApp.Start();
    private readonly LogRecorder _log = new();

    public void Dispose()
    {
        _driver.Dispose();
        _log.Dispose();
    }

    [Fact]
    public void The_pointer_test_passes_however_slow_the_frames_are()
    {
        _driver.FrameSeconds = 1;
        Assert.True(Run(new PointerInputTestRunner()));
        Assert.Contains("[InputVerification] taps=3 doubleTaps=1 clicks=5 drags=1 failures=0", _log.Lines(LogLevel.Info));
    }

    [Fact]
    public void The_pointer_test_fails_when_fingers_do_not_click()
    {
        // This instance exists before the runner starts, so the runner works with the bridge
        // switched off.
        PointerInput.EnsureInstance(_driver.Tree, new PointerInputConfig { EnableTouchToMouseBridge = false });
        Assert.False(Run(new PointerInputTestRunner()));
        Assert.Contains("[InputVerification] The virtual mouse device was not created.", _log.Lines(LogLevel.Error));
        Assert.Equal("[InputVerification] FAIL", _log.Entries[^1].Message);
    }

    [Fact]
    public void The_smoke_test_counts_the_frames_of_six_seconds()
    {
        // A thirty-second of a second is exact in binary, so frame times add up without rounding:
        // 6 * 32 = 192.
        _driver.FrameSeconds = 1 / 32.0;
        Assert.True(Run(new PlayModeSmokeTest()));
        Assert.StartsWith("[SmokeTest] Rendered 192 frames.", _log.Entries[^1].Message);
    }

    [Fact]
    public void The_screenshot_gives_up_on_the_menu_and_fails_with_nothing_to_show()
    {
        Assert.False(Run(new GameScreenshot()));
        Assert.Equal(1 + 600 + 30, _driver.Tree.Clock.Frame);
        Assert.Equal(["[GameScreenshot] No canvas or camera found."], _log.Lines(LogLevel.Warning));
    }

    private bool Run(Diagnostic diagnostic)
    {
        // Null means no verdict yet, so a verdict of false ends the wait as well. The handler is
        // attached before the node joins the tree, so an early verdict is not missed.
        bool? passed = null;
        diagnostic.Finished += verdict => passed = verdict;
        _driver.Tree.Keep(new Node("Diagnostic") { Components = [diagnostic] });
        _driver.RunUntil(() => passed is not null, maxSeconds: 100);
        return passed == true;
    }
}
