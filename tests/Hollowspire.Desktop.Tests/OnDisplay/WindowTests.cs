/*
 * Runs a probe process on a virtual X display and judges it by the lines it prints, the pixels it
 * shows and how it exits. Each test makes its own desktop, starts the probe, then works it by text
 * commands or by xdotool. Input and commands take effect some time after they are sent, so tests
 * wait for a later line, or for an answer through Ask, before they count what Clicks and After
 * find in the output so far.
 */
using System.Diagnostics;
using Hollowspire.Desktop.Tests.Support;

namespace Hollowspire.Desktop.Tests.OnDisplay;

/// <summary>The real window and devices, worked from outside through the X server.</summary>
public sealed class WindowTests
{
    private const int White = 0xFFFFFF;
    private const int Black = 0;
    private const double MinimisedFrameRate = 20;
    private static readonly TimeSpan RepressAfter = TimeSpan.FromSeconds(2);

    /// <summary>The frames are counted by the probe and timed here, a command's round trip apart.</summary>
    private const double MeasuringSlack = 1.1;

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void Two_hundred_instant_clicks_arrive_as_two_hundred(bool windowManager, bool twentyFramesASecond)
    {
        using var desktop = new VirtualDesktop(windowManager);
        ChildProcess probe = desktop.StartProbe();
        if (twentyFramesASecond)
            probe.Send("slow");
        // The answer shows that the probe is running and has got past the command before it, so
        // the clicks meet the slow frame rate.
        Ask(probe, "drawn");

        // The right click comes last as an end mark: once its release is reported, the left clicks
        // before it have been handled and can be counted. It adds no click line itself, so the
        // count stays at 200.
        desktop.Xdotool($"mousemove --window {desktop.Window} 400 200 click --repeat 200 --delay 0 1 click 3");
        probe.WaitFor("released Right");
        Assert.Equal(200, Clicks(probe).Length);
    }

    [Fact]
    public void Keys_and_the_wheel_arrive_and_so_does_the_language()
    {
        // The language is taken from the environment, which has to be set before the probe starts.
        using var desktop = new VirtualDesktop(windowManager: true) { Environment = { ["LANG"] = "pt_BR.UTF-8" } };
        ChildProcess probe = desktop.StartProbe();
        desktop.Xdotool($"windowactivate --sync {desktop.Window} mousemove --window {desktop.Window} 400 200");
        desktop.Xdotool("key z 1 0 Left space Escape click 4");

        // The wheel turn is sent after the keys, so waiting for it first means the key lines are
        // already there.
        Assert.Equal("1", probe.WaitFor("wheel "));
        Assert.Equal(["Z", "Digit1", "Digit0", "LeftArrow", "Space", "Escape"], After("key ", probe));
        // Button 4 is the wheel, so this click in the middle is reported without the left button
        // being pressed.
        Assert.Equal(["960 540"], Clicks(probe));
        Assert.Equal("pt", Ask(probe, "language"));
    }

    [Fact]
    public void A_tap_is_one_click_and_a_tap_on_a_button_only_presses_it()
    {
        using var desktop = new VirtualDesktop();
        ChildProcess probe = desktop.StartProbe();
        probe.Send("tap 0.75 0.25");
        probe.Send("tap 0.05 0.05");
        probe.Send("tap 0.5 0.5");
        probe.WaitFor("click 960 540");
        Ask(probe, "drawn");

        // Taps are given as fractions from the top left, clicks are reported with y counted from
        // the bottom: 0.75 0.25 becomes 1440 and 1080 - 270 = 810. The second tap lands on the
        // button and must leave no click line.
        Assert.Equal(["1440 810", "960 540"], Clicks(probe));
        Assert.Single(probe.Lines, "button");
    }

    [Fact]
    public void Fullscreen_on_a_tall_display_has_black_bars_and_the_pointer_hits_what_it_shows()
    {
        const int bar = 96;
        using var desktop = new VirtualDesktop(windowManager: true);
        ChildProcess probe = desktop.StartProbe();
        string windowed = Ask(probe, "size");

        probe.Send("vsync false");
        probe.Send("fullscreen true");
        // Samples both sides of each bar's edge: row 95 is the last black one at the top and row
        // 96 the first white one, and likewise at the bottom.
        int[] rows = [0, bar - 1, bar, VirtualDesktop.Height - bar - 1, VirtualDesktop.Height - bar, VirtualDesktop.Height - 1];
        WaitFor($"{Black} {Black} {White} {White} {Black} {Black}", () => string.Join(' ', rows.Select(y => desktop.PixelAt(1000, y))));

        // The first click hits the button. The second fits 1.875 units a pixel, measured from the
        // pixel's middle and below the bar: 767.5 * 1.875 is about 1439, and 1080 - 143.5 * 1.875
        // about 811.
        desktop.Xdotool($"mousemove 50 {bar + 100} click 1 mousemove 767 {bar + 143} click 1");
        Assert.Equal("1439 811", probe.WaitFor("click "));
        Assert.Single(probe.Lines, "button");

        probe.Send("fullscreen false");
        WaitFor(windowed, () => Ask(probe, "size"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_resized_window_returns_to_sixteen_by_nine(bool windowManager)
    {
        using var desktop = new VirtualDesktop(windowManager);
        ChildProcess probe = desktop.StartProbe();
        desktop.Xdotool($"windowsize {desktop.Window} 960 700");
        // The width is kept and the height follows from it: 960 * 9 / 16 = 540.
        WaitFor("960 540", () => Ask(probe, "size"));
    }

    /// <summary>
    /// Xvfb refuses vsync, so the limiter alone holds the game to the refresh rate, which SDL does not know there either.
    /// </summary>
    [Fact]
    public void A_vsync_that_the_driver_refuses_still_leaves_the_frame_rate_capped()
    {
        const double fallbackRefreshRate = 60, headroom = 1.02;
        using var desktop = new VirtualDesktop();
        ChildProcess probe = desktop.StartProbe();
        probe.Send("vsync true");
        // The upper bound is 60 * 1.02 * 1.1, about 67 frames a second; the lower one fails a
        // probe that has stopped drawing.
        Assert.InRange(FramesPerSecond(probe, "drawn"), 1, fallbackRefreshRate * headroom * MeasuringSlack);
    }

    [Fact]
    public void A_minimised_game_is_told_so_ticks_on_and_draws_nothing_and_a_closed_one_quits_properly()
    {
        using var desktop = new VirtualDesktop(windowManager: true);
        ChildProcess probe = desktop.StartProbe();
        desktop.Xdotool($"windowactivate --sync {desktop.Window} windowminimize {desktop.Window}");
        // The two lines may come in either order, so both are looked for in the whole output.
        ChildProcess.WaitUntil(() => probe.Lines.Contains("paused True") && probe.Lines.Contains("focus False"), () => probe.Output);
        // Two equal counts show that drawing has stopped, while the ticks must go on at no more
        // than 20 * 1.1 = 22 a second.
        Assert.Equal(Ask(probe, "drawn"), Ask(probe, "drawn"));
        Assert.InRange(FramesPerSecond(probe, "ticked"), 1, MinimisedFrameRate * MeasuringSlack);

        desktop.Xdotool($"windowactivate --sync {desktop.Window}");
        probe.WaitFor("paused False");
        Assert.NotEqual(Ask(probe, "drawn"), Ask(probe, "drawn"));

        // Openbox can miss its binding while it is still busy bringing the window back, and then a player presses again.
        var sincePress = new Stopwatch();
        ChildProcess.WaitUntil(
            () =>
            {
                // The first pass presses at once, as the stopwatch is not yet running; later
                // passes press again only after two seconds without the quitting line.
                if (!sincePress.IsRunning || sincePress.Elapsed > RepressAfter)
                {
                    desktop.Xdotool("key alt+F4");
                    sincePress.Restart();
                }

                return probe.Lines.Contains("quitting");
            },
            () => probe.Output);
        probe.ExpectExit(0);
    }

    [Fact]
    public void An_X_error_is_logged_and_the_game_goes_on()
    {
        // These are the X protocol's own numbers for the BadWindow error and the MapWindow
        // request.
        const int badWindow = 3, mapWindow = 8;
        using var desktop = new VirtualDesktop();
        ChildProcess probe = desktop.StartProbe();
        probe.Send("xerror");
        Assert.StartsWith($"X error {badWindow} of request {mapWindow}.0 on resource 0x1;", probe.WaitFor("warning: [X11ErrorHandler] "));
        Ask(probe, "drawn");
    }

    /// <summary>
    /// The end of the window is told by its destruction or by X errors about it, whichever the server's reports bring first:
    /// each alone closes the game as its close button does.
    /// </summary>
    [Fact]
    public void A_report_that_the_window_is_destroyed_closes_the_game()
    {
        using var desktop = new VirtualDesktop();
        ChildProcess probe = desktop.StartProbe();

        // The window stays, so no error tells of it.
        probe.Send("destroyed");
        probe.WaitFor("quitting");
        probe.ExpectExit(0);
        Assert.Single(probe.Lines, line => line.StartsWith("warning: [X11WindowWatch]", StringComparison.Ordinal));
    }

    /// <inheritdoc cref="A_report_that_the_window_is_destroyed_closes_the_game"/>
    [Fact]
    public void A_window_destroyed_unheard_closes_the_game_at_the_first_X_error_about_it()
    {
        using var desktop = new VirtualDesktop();
        ChildProcess probe = desktop.StartProbe();
        string window = desktop.Window;
        probe.Send("deaf");
        // Waits until the probe has taken the command, so that it is already deaf when the window
        // goes.
        Ask(probe, "drawn");

        desktop.Xdotool($"windowclose {window}");
        probe.WaitFor("quitting");
        probe.ExpectExit(0);
        Assert.Single(probe.Lines, line => line.StartsWith("warning: [X11WindowWatch]", StringComparison.Ordinal));
        // Errors about the lost window must be reported by the window watch and not also as
        // ordinary X errors.
        Assert.DoesNotContain(probe.Lines, line => line.StartsWith("warning: [X11ErrorHandler]", StringComparison.Ordinal));
    }

    [Fact]
    public void Only_a_web_link_reaches_the_browser_and_no_shell_reads_it()
    {
        using var desktop = new VirtualDesktop();
        string opener = Path.Combine(desktop.Folder, "xdg-open");
        File.WriteAllText(opener, "#!/bin/sh\necho \"$#:$1\" >> \"$0.calls\"\n");
        if (OperatingSystem.IsLinux())
            File.SetUnixFileMode(opener, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        // The folder goes first in the path so that this opener is found before an installed one,
        // and it must be set before the probe starts.
        desktop.Environment["PATH"] = $"{desktop.Folder}:{Environment.GetEnvironmentVariable("PATH")}";

        ChildProcess probe = desktop.StartProbe();
        probe.Send("link file:///etc/passwd");
        probe.Send("link https://example.org/?a=$(id);b&c");
        // The whole file has to match, so a call for the file link, which was sent first, would
        // spoil it.
        WaitFor("1:https://example.org/?a=$(id);b&c\n", () => File.Exists(opener + ".calls") ? File.ReadAllText(opener + ".calls") : "");
    }

    /// <summary>
    /// Divides the counter's growth by the time measured, not by the one second slept: 63 frames in
    /// 1.05 seconds make 60. The time of the questions themselves is what MeasuringSlack allows
    /// for.
    /// </summary>
    private static double FramesPerSecond(ChildProcess probe, string counter)
    {
        int first = int.Parse(Ask(probe, counter));
        var watch = Stopwatch.StartNew();
        Thread.Sleep(TimeSpan.FromSeconds(1));
        int last = int.Parse(Ask(probe, counter));
        return (last - first) / watch.Elapsed.TotalSeconds;
    }

    /// <summary>
    /// Sends for example "drawn?" and returns what follows "drawn " in the reply.
    /// </summary>
    private static string Ask(ChildProcess probe, string topic)
    {
        probe.Send(topic + "?");
        return probe.WaitFor(topic + " ");
    }

    private static string[] Clicks(ChildProcess probe) => After("click ", probe);

    /// <summary>
    /// Looks through the output since the start, not just new lines, and cuts the word off: "click
    /// 960 540" gives "960 540".
    /// </summary>
    private static string[] After(string word, ChildProcess probe) =>
        [.. probe.Lines.Where(line => line.StartsWith(word, StringComparison.Ordinal)).Select(line => line[word.Length..])];

    /// <summary>
    /// Reads again until the value matches, and keeps the latest one so that the failure message
    /// can show it.
    /// </summary>
    private static void WaitFor(string expected, Func<string> read)
    {
        string last = "";
        ChildProcess.WaitUntil(() => (last = read()) == expected, () => $"'{expected}'; the last was '{last}'.");
    }
}
