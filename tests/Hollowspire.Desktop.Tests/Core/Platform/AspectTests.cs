/*
 * Checks how a window is held to the game's aspect, without a real window. The hook tests install
 * WindowAspectHook on FakeWindow, send it messages through whatever procedure it then has, and
 * look at the rectangle, the procedure or the logged warnings left behind. The watcher tests feed
 * AspectRatioWatcher one size per frame, where the order of frames matters, since it remembers
 * earlier ones. The last test checks the mapping from window to screen coordinates.
 */
using System.ComponentModel;
using System.Runtime.InteropServices;
using Hollowspire.Core.Platform;
using Hollowspire.Engine.Logging;
using Hollowspire.Engine.Maths;

namespace Hollowspire.Desktop.Tests.Core.Platform;

public sealed class AspectTests
{
    private const uint Sizing = 0x0214;
    private const nint OwnProcedure = 77;

    // The frame takes 16 x 39, so the proposed client area is 1280 x 900.
    [Theory]
    [InlineData((int)SizingEdge.Right, 100, 100, 1396, 859)]
    [InlineData((int)SizingEdge.BottomLeft, 100, 100, 1396, 859)]
    [InlineData((int)SizingEdge.TopLeft, 100, 280, 1396, 1039)]
    [InlineData((int)SizingEdge.TopRight, 100, 280, 1396, 1039)]
    [InlineData((int)SizingEdge.Top, 100, 100, 1716, 1039)]
    [InlineData((int)SizingEdge.Bottom, 100, 100, 1716, 1039)]
    public unsafe void The_hook_keeps_the_client_area_in_shape_and_the_far_side_in_place(int edge, int left, int top, int right, int bottom)
    {
        var window = new FakeWindow();
        WindowAspectHook? hook = WindowAspectHook.Install(window, AspectRatioLock.Aspect);
        var proposed = new WindowRect(100, 100, 1396, 1039);

        // From the right, the width of 1280 stays and the height becomes 720, so the bottom is 100
        // + 720 + 39 = 859. From the top, the height of 900 stays and the width becomes 1600, so
        // the right is 100 + 1600 + 16 = 1716.
        Assert.Equal(1, window.Send(Sizing, edge, (nint)(&proposed)));
        Assert.Equal(new WindowRect(left, top, right, bottom), proposed);
        // The function pointer that the window holds does not keep a delegate alive, so the hook
        // must stay reachable until the message has been handled.
        GC.KeepAlive(hook);
    }

    [Fact]
    public void The_hook_passes_other_messages_on_and_gives_the_window_its_procedure_back()
    {
        var window = new FakeWindow();
        WindowAspectHook hook = WindowAspectHook.Install(window, AspectRatioLock.Aspect)!;
        Assert.Equal(OwnProcedure + 5 + 6 + 7, window.Send(5, 6, 7));

        hook.Uninstall();
        // The second call must change nothing.
        hook.Uninstall();
        Assert.Equal(OwnProcedure, window.Procedure);
    }

    [Fact]
    public void A_refused_hook_is_a_warning()
    {
        using var log = new LogRecorder();
        Assert.Null(WindowAspectHook.Install(new FakeWindow { Refuses = true }, AspectRatioLock.Aspect));
        Assert.Equal(["AspectRatioLock hook install failed: denied"], log.Lines(LogLevel.Warning));
    }

    [Fact]
    public void A_window_that_refuses_its_procedure_back_at_quit_is_a_warning()
    {
        var window = new FakeWindow();
        WindowAspectHook hook = WindowAspectHook.Install(window, AspectRatioLock.Aspect)!;
        window.Refuses = true;

        using var log = new LogRecorder();
        hook.Uninstall();
        // A repeated call must not add a second warning.
        hook.Uninstall();
        Assert.Equal(["AspectRatioLock hook uninstall failed: denied"], log.Lines(LogLevel.Warning));
    }

    [Theory]
    [InlineData(1000, 700, true, 1000, 562)]
    [InlineData(2000, 1100, true, 1956, 1100)]
    [InlineData(1000, 561, true, 0, 0)]
    [InlineData(1000, 700, false, 0, 0)]
    public void The_watcher_corrects_a_size_once_it_has_held_for_a_frame(int width, int height, bool windowed, int toWidth, int toHeight)
    {
        var watcher = new AspectRatioWatcher(AspectRatioLock.Aspect);
        // A null answer is written as (0, 0). The first frame only notes the size, the second
        // corrects it and the third is silent: 1000 wide gives 562.5, cut to 562, and 1100 high
        // gives 1955.6, rounded to 1956.
        Assert.Equal(
            [(0, 0), (toWidth, toHeight), (0, 0)],
            Enumerable.Range(0, 3).Select(_ => watcher.Watch(width, height, windowed, monitorHeight: 1080) ?? (0, 0)).ToArray());
    }

    [Fact]
    public void The_watcher_leaves_the_size_that_a_window_brings_out_of_full_screen_to_the_window_manager()
    {
        var watcher = new AspectRatioWatcher(AspectRatioLock.Aspect);
        (int, int, bool)[] frames = [(1024, 768, false), (1024, 768, false), (1024, 768, true), (1024, 768, true), (816, 459, true)];
        // The third and fourth frames hold a wrong shape in a window, yet get no correction, since
        // that size came from full screen.
        Assert.All(frames, frame => Assert.Null(watcher.Watch(frame.Item1, frame.Item2, frame.Item3, monitorHeight: 768)));

        // A size not seen before starts the wait again; the next frame gets 816 * 9 / 16 = 459.
        watcher.Watch(816, 600, windowed: true, monitorHeight: 768);
        Assert.Equal((816, 459), watcher.Watch(816, 600, windowed: true, monitorHeight: 768));
    }

    [Theory]
    [InlineData(1920, 1080, 0, 0)]
    [InlineData(2560, 1080, 320, 0)]
    [InlineData(1080, 1920, 0, 656.25f)]
    public void The_picture_is_centred_and_its_corners_are_the_screen_s(float width, float height, float sideBar, float topBar)
    {
        var window = new Vector2(width, height);
        // At 2560 x 1080 the picture is 1920 wide, which leaves 640 / 2 = 320 a side. At 1080 x
        // 1920 it is 607.5 high, which leaves 1312.5 / 2 = 656.25.
        var bars = new Vector2(sideBar, topBar);
        // The picture's top left corner maps to the screen's full height, as the two vertical axes
        // run opposite ways.
        Assert.True(Vector2.Distance(new Vector2(0, Screen.Height), AspectRatioViewport.ToScreen(bars, window)) < 0.01f);
        Assert.True(Vector2.Distance(new Vector2(Screen.Width, 0), AspectRatioViewport.ToScreen(window - bars, window)) < 0.01f);
    }

    private sealed class FakeWindow : INativeWindow
    {
        public bool Refuses { get; set; }

        public nint Procedure { get; private set; } = OwnProcedure;

        public WindowRect? OuterRect => new(50, 50, 866, 539);

        public WindowRect? ClientRect => new(0, 0, 800, 450);

        /// <summary>
        /// Works only while a hook is installed: OwnProcedure is a mere number, not a function that
        /// can be called.
        /// </summary>
        public nint Send(uint message, nint wParam, nint lParam) =>
            Marshal.GetDelegateForFunctionPointer<WindowProcedure>(Procedure)(0, message, wParam, lParam);

        /// <summary>
        /// The right side is evaluated before anything is assigned, so a refusal leaves Procedure
        /// as it was.
        /// </summary>
        public nint SwapProcedure(nint procedure)
        {
            (nint previous, Procedure) = (Procedure, Refuses ? throw new Win32Exception("denied") : procedure);
            return previous;
        }

        /// <summary>
        /// The sum shows whether the procedure and all three arguments were passed on unaltered.
        /// </summary>
        public nint CallProcedure(nint procedure, uint message, nint wParam, nint lParam) => procedure + (nint)message + wParam + lParam;
    }
}
