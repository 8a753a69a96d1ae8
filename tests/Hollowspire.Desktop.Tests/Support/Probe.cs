/*
 * Runs as a process of its own that a test drives through lines of text. Main builds the window
 * and the app and hands control to the desktop's loop. The first frame hooks the app's events to
 * Say, starts the reader thread and prints "ready". That thread only queues lines; Update takes
 * them out and Obey acts on them, so the window and the app are not touched from the reader
 * thread. Some commands go past SDL and speak to the X server through Xlib, on the window's own
 * connection.
 */
using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Hollowspire.Configs.Input;
using Hollowspire.Engine.Graphics;
using Hollowspire.Engine.Hosting;
using Hollowspire.Engine.Input;
using Hollowspire.Engine.Logging;
using Hollowspire.Engine.Scenes;
using Hollowspire.Engine.Ui;
using Hollowspire.Input;
using Hollowspire.Launch;
using Hollowspire.Services.Input;
using SDL;

namespace Hollowspire.Desktop.Tests.Support;

/// <summary>
/// A tiny application on the game's own window, devices and click service: a white picture with a button in its top left corner.
/// It prints what happens to it and obeys the lines of its standard input, one in a frame.
/// </summary>
internal sealed partial class Probe(DesktopHost desktop, App app) : Component, IWorldView
{
    private const int SlowFrameMilliseconds = 50;

    /// <summary>
    /// The one field that two threads share: ReadCommands adds to it and Update takes from it.
    /// </summary>
    private readonly ConcurrentQueue<string> _commands = [];
    private bool _slow;
    private int _framesDrawn;
    private int _framesTicked;

    public static int Main(string[] args)
    {
        // The three are disposed in reverse order, the app first and the log last, so the log is
        // still open while the others shut down.
        using var log = new LogWriter(Console.Out, Path.Combine(args[0], "probe.log"));
        using var desktop = new DesktopHost(Launcher.Title, args[0]);
        using var app = new App(desktop.Host, new Dictionary<string, Func<IEnumerable<Node>>>());
        app.Tree.Keep(new Canvas("Canvas")
        {
            Components = [new Probe(desktop, app)],
            Children =
            [
                new Image("Picture") { Place = Place.Fill() },
                new Button("Button") { Place = Place.Box(0, 0, 200, 200), Clicked = () => Say("button") },
            ],
        });
        return desktop.Run(app);
    }

    /// <summary>
    /// Adds nothing to the list. The count is kept apart from _framesTicked so that a test can tell
    /// frames that were drawn from frames that were only updated.
    /// </summary>
    public void Draw(DrawList list) => _framesDrawn++;

    protected override void OnFirstFrame()
    {
        PointerInputInstaller.Install(Tree);
        var clicks = new ClickInputService(
            new ClickInputConfig { MouseBindings = [MouseButton.Left] },
            app.Input,
            desktop.Host.Clock,
            point => app.Ui.HitTest(point) is not null);
        clicks.ClickHappened += point => Say($"click {point.X:F0} {point.Y:F0}");
        app.Input.MouseReleased += (_, button) => Say($"released {button}");
        app.Input.WheelTurned += (_, notches) => Say($"wheel {notches}");
        app.Input.KeyPressed += key => Say($"key {key}");
        app.FocusChanged += focus => Say($"focus {focus}");
        app.PausedChanged += paused => Say($"paused {paused}");
        app.Quitting += () => Say("quitting");
        // ReadLine can block for as long as the input stays open, so a foreground thread would
        // keep the process alive after Run returns.
        new Thread(ReadCommands) { IsBackground = true }.Start();
        // Printed after every handler is hooked, so a test that waits for it misses none of the
        // events it causes afterwards.
        Say("ready");
    }

    protected override void Update()
    {
        _framesTicked++;
        // Once set, this is not undone: each update then takes at least 50 ms, which allows at
        // most 20 a second.
        if (_slow)
            Thread.Sleep(SlowFrameMilliseconds);
        // With one command to an update, a "size?" sent after "fullscreen True" is answered in a
        // later update than the switch. A doubled space yields an empty part, and the line then
        // matches no case in Obey.
        if (_commands.TryDequeue(out string? command))
            Obey(command.Split(' '));
    }

    private static void Say(string line) => Console.WriteLine(line);

    private static unsafe void PushFinger(SDL_EventType type, string x, string y)
    {
        // SDL gives finger positions as fractions of the window, so "tap 0.5 0.5" touches its
        // middle.
        var finger = new SDL_Event { tfinger = new() { type = type, touchID = (SDL_TouchID)1, fingerID = (SDL_FingerID)ulong.MaxValue } };
        (finger.tfinger.x, finger.tfinger.y) = (float.Parse(x), float.Parse(y));
        SDL3.SDL_PushEvent(&finger);
    }

    /// <summary>
    /// Xlib's window ids and longs are as wide as a pointer on 64-bit Linux, hence nuint and nint
    /// in these signatures.
    /// </summary>
    [LibraryImport("libX11.so.6")]
    private static partial int XMapWindow(nint display, nuint window);

    [LibraryImport("libX11.so.6")]
    private static partial int XSync(nint display, int discard);

    [LibraryImport("libX11.so.6")]
    private static partial int XSelectInput(nint display, nuint window, nint eventMask);

    [LibraryImport("libX11.so.6")]
    private static unsafe partial int XSendEvent(nint display, nuint window, int propagate, nint eventMask, DestroyEvent* sent);

    /// <summary>
    /// This must be SDL's own connection, since X keeps event masks and reports errors for each
    /// client: the same calls on a new connection would not touch the game's.
    /// </summary>
    private unsafe nint Display => SDL3.SDL_GetPointerProperty(
        SDL3.SDL_GetWindowProperties(desktop.Window.Handle), SDL3.SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);

    private unsafe nuint Window => (nuint)SDL3.SDL_GetNumberProperty(
        SDL3.SDL_GetWindowProperties(desktop.Window.Handle), SDL3.SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);

    /// <summary>Asks the X server to show a window that does not exist, and waits for its answer.</summary>
    private void MapNoWindow()
    {
        // Xlib only buffers the request. XSync sends it and returns after the server has handled
        // it, so the error arrives during this call and not in some later frame.
        XMapWindow(Display, 1);
        XSync(Display, 0);
    }

    /// <summary>
    /// Has the X server pass on a report that the window is destroyed to those who listen for its changes, the game among
    /// them, while the window stays.
    /// </summary>
    private unsafe void ReportDestroyed()
    {
        // X11's number for the event type and the bit of the mask are separate constants that both
        // happen to use 17.
        const int destroyNotify = 17, structureNotifyMask = 1 << 17;
        var report = new DestroyEvent { Type = destroyNotify, Event = Window, Window = Window };
        XSendEvent(Display, Window, 0, structureNotifyMask, &report);
        XSync(Display, 0);
    }

    /// <summary>Stops the X server from telling the game of anything that happens to its window.</summary>
    private void StopListening()
    {
        // The new mask replaces the connection's whole earlier one for this window, so 0 drops
        // every kind of event that was selected. Other clients keep theirs.
        XSelectInput(Display, Window, 0);
        XSync(Display, 0);
    }

    private void ReadCommands()
    {
        // A null line means that the input was closed: the thread ends, and the probe runs on
        // without commands.
        while (Console.ReadLine() is { } command)
            _commands.Enqueue(command);
    }

    private void Obey(string[] command)
    {
        // The patterns need the exact word and number of parts. Anything else, such as "tap 0.5",
        // is ignored without a reply.
        switch (command)
        {
            case ["slow"]:
                _slow = true;
                break;
            case ["fullscreen", string on]:
                // bool.Parse takes "True" or "False" in any case and throws on words such as "on"
                // or "1".
                desktop.Window.Fullscreen = bool.Parse(on);
                break;
            case ["vsync", string on]:
                desktop.Window.VSync = bool.Parse(on);
                break;
            case ["xerror"]:
                MapNoWindow();
                break;
            case ["destroyed"]:
                ReportDestroyed();
                break;
            case ["deaf"]:
                StopListening();
                break;
            case ["link", string link]:
                app.OpenLink(link);
                break;
            case ["tap", string x, string y]:
                // Both events are pushed within one update, so no frame passes between the touch
                // and its release.
                PushFinger(SDL_EventType.SDL_EVENT_FINGER_DOWN, x, y);
                PushFinger(SDL_EventType.SDL_EVENT_FINGER_UP, x, y);
                break;
            case ["size?"]:
                Say($"size {desktop.Window.Size.X} {desktop.Window.Size.Y}");
                break;
            case ["drawn?"]:
                Say($"drawn {_framesDrawn}");
                break;
            case ["ticked?"]:
                Say($"ticked {_framesTicked}");
                break;
            case ["language?"]:
                Say($"language {desktop.Host.SystemLanguage}");
                break;
        }
    }

    /// <summary>XDestroyWindowEvent as laid out on a 64-bit machine, in as much room as any X event takes.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct DestroyEvent
    {
        /// <summary>
        /// The gap up to offset 32 holds Xlib's serial, send_event and display, which stay zero
        /// here. The size of 192 bytes is that of the XEvent union, 24 longs of 8 bytes.
        /// </summary>
        [FieldOffset(0)] public int Type;
        [FieldOffset(32)] public nuint Event;
        [FieldOffset(40)] public nuint Window;
    }
}
