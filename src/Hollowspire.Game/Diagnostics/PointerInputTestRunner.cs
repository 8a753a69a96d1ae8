/*
 * Plays scripted fingers on a touchscreen of its own and counts what PointerInput and a
 * left-button action raise in answer. Check clears the scenes, fixes the frame time and subscribes
 * the counters, then runs the steps one after another. A step queues touches, yields the condition
 * it waits for and, once resumed, records what did not hold. The counters are never reset, so a
 * step sees the totals left by those before it. Report logs the outcome and passes only if no
 * failure was recorded.
 */
using Hollowspire.Core.Bootstrap;
using Hollowspire.Engine.Input;
using Hollowspire.Input;
using Hollowspire.Services.Input;

namespace Hollowspire.Diagnostics;

/// <summary>Feeds scripted touches to the pointer layer and checks the clicks and gestures that come out.</summary>
public sealed class PointerInputTestRunner : Diagnostic
{
    /// <summary>
    /// At 1/60 s a frame, 12 frames come to 0.2 s, which is shorter than the default tap limit of
    /// 0.35 s and double-tap window of 0.3 s.
    /// </summary>
    private const int MaxWaitFrames = 12;

    /// <summary>The script is timed in frames and the gestures in seconds, which on a slow machine would come apart.</summary>
    private const float FrameSeconds = 1f / 60;

    private readonly List<string> _failures = [];
    private readonly Touchscreen _touchscreen = new("Verification Touchscreen");
    private int _taps;
    private int _doubleTaps;
    private int _dragStarts;
    private int _performedCount;

    private InputSystem Devices => Tree.System<InputSystem>();

    /// <summary>
    /// Null when no device has that name, or when the one that has it is not a mouse.
    /// </summary>
    private Mouse? VirtualMouse => Devices.Find(TouchToMouseBridge.VirtualMouseName) as Mouse;

    private protected override IEnumerable<Wait> Check()
    {
        // The touches must land on nothing, and must not earn in the player's game.
        using IDisposable? block = GameRoot.Services?.Get<IInputService>().HoldBlocked();
        foreach (Node scene in Tree.Scenes)
            Tree.Unload(scene.Name);

        Time.FixedDelta = FrameSeconds;
        // An existing PointerInput ensures the virtual mouse when it hears of this device, and one
        // made on the next line does so when it is enabled.
        Devices.Add(_touchscreen);
        PointerInput pointer = PointerInput.EnsureInstance(Tree);
        pointer.Tap += _ => _taps++;
        pointer.DoubleTap += _ => _doubleTaps++;
        pointer.DragStart += _ => _dragStarts++;
        using (new ButtonAction(Devices, MouseButton.Left, (_, _) => _performedCount++))
        {
            yield return Wait.Frame;
            // Calling an iterator method runs none of its body. SelectMany starts a step only when
            // the one before it has finished, and resumes it only after its condition has held or
            // the frames have run out, so the touches keep their order.
            IEnumerable<Func<bool>>[] steps = [RunSingleTap(), RunDoubleTap(pointer), RunSameFrameTap(), RunDrag(pointer)];
            foreach (Wait wait in steps.SelectMany(step => step).SelectMany(awaited => WaitUntil(awaited, MaxWaitFrames)))
                yield return wait;
        }

        Devices.Remove(_touchscreen);
        Time.FixedDelta = null;
        Report();
    }

    // Each step yields what it waits for. A wait that runs out is left to the check that follows it.
    private IEnumerable<Func<bool>> RunSingleTap()
    {
        QueueTouch(1, TouchPhase.Began, 300, 400);
        Mouse? mouse = VirtualMouse;
        // With no virtual mouse this is never true, so the wait runs its full length and the next
        // check records the reason.
        yield return () => IsPressed(mouse);

        Expect(mouse is not null, "The virtual mouse device was not created.");
        // A missing mouse has been recorded by the check above, so it passes here rather than
        // count twice.
        Expect(mouse is null || IsPressed(mouse), "The virtual mouse left button is not pressed after the finger went down.");
        Expect(_performedCount == 1, $"Expected 1 mouse click for the tap, got {_performedCount}.");

        // The finger lifts about 2.2 pixels from where it came down, within the default 24 for a
        // tap and short of the 12 that begin a drag.
        Vector2 lifted = QueueTouch(1, TouchPhase.Ended, 302, 401);
        yield return () => _taps > 0;

        Expect(_taps == 1, $"Expected 1 tap, got {_taps}.");
        Vector2 position = (mouse ?? Devices.CurrentMouse).Position;
        // Either axis may be off by one pixel: (303, 400) would still pass.
        bool isThere = Vector2.Abs(position - lifted) is { X: <= 1, Y: <= 1 };
        Expect(isThere, $"Virtual mouse position is {position.ToText()}, expected ~(302, 401).");
        DescribeDevices();
    }

    private IEnumerable<Func<bool>> RunDoubleTap(PointerInput pointer)
    {
        QueueTouch(2, TouchPhase.Began, 310, 410);
        // Waiting for the press before lifting lets the two be followed in separate updates,
        // unlike in RunSameFrameTap.
        yield return () => pointer.IsPressed;
        QueueTouch(2, TouchPhase.Ended, 310, 410);
        yield return () => _taps > 1;
        QueueTouch(3, TouchPhase.Began, 312, 412);
        yield return () => pointer.IsPressed;
        QueueTouch(3, TouchPhase.Ended, 312, 412);
        yield return () => _doubleTaps > 0;
        // The total is that of the whole run, not of this step alone.
        Expect(_doubleTaps == 1, $"Expected 1 double tap, got {_doubleTaps}.");
    }

    /// <summary>
    /// Both touches are queued with no yield between them, so IsPressed may never be seen true from
    /// here. The click count is awaited instead, against its value at the start, because earlier
    /// steps have raised it.
    /// </summary>
    private IEnumerable<Func<bool>> RunSameFrameTap()
    {
        int before = _performedCount;
        QueueTouch(4, TouchPhase.Began, 200, 300);
        QueueTouch(4, TouchPhase.Ended, 200, 300);
        yield return () => _performedCount > before;
        Expect(_performedCount > before, "A tap that began and ended within one frame did not produce a mouse click.");
    }

    private IEnumerable<Func<bool>> RunDrag(PointerInput pointer)
    {
        QueueTouch(5, TouchPhase.Began, 100, 100);
        yield return () => pointer.IsPressed;
        // A move of 60 pixels is well past the default drag threshold of 12.
        QueueTouch(5, TouchPhase.Moved, 160, 100);
        yield return () => _dragStarts > 0;
        QueueTouch(5, TouchPhase.Ended, 160, 100);
        // Lets the finger be followed to its release before Check removes the touchscreen.
        yield return () => !pointer.IsPressed;
        Expect(_dragStarts > 0, "Dragging the finger did not raise a drag event.");
    }

    private static bool IsPressed(Mouse? mouse) => mouse?.IsHeld(MouseButton.Left) == true;

    private static void Say(string line) => Log.Info($"[InputVerification] {line}");

    /// <summary>
    /// Returns the position so that a caller can compare it with where the mouse ends up.
    /// </summary>
    private Vector2 QueueTouch(int id, TouchPhase phase, float x, float y)
    {
        var position = new Vector2(x, y);
        _touchscreen.ReportTouch(new Touch(id, phase, position));
        return position;
    }

    /// <summary>
    /// Failures are gathered rather than thrown, so the later steps still run and one report covers
    /// them all.
    /// </summary>
    private void Expect(bool holds, string failure)
    {
        if (!holds)
            _failures.Add(failure);
    }

    /// <summary>
    /// Only writes to the log; nothing here affects the result.
    /// </summary>
    private void DescribeDevices()
    {
        Mouse[] mice = [.. Devices.Devices.OfType<Mouse>()];
        Say("devices: " + string.Join(' ', Devices.Devices.Select(device => $"{device.Name}[{device.GetType().Name}:{device.Id}]")));
        Say($"action controls: {mice.Length}, active: {(mice.Any(IsPressed) ? "leftButton" : "<none>")}");
        Say($"Mouse.current = {Devices.CurrentMouse.Name}, leftButton pressed = {IsPressed(Devices.CurrentMouse)}");
    }

    private void Report()
    {
        Say($"taps={_taps} doubleTaps={_doubleTaps} clicks={_performedCount} drags={_dragStarts} failures={_failures.Count}");
        foreach (string failure in _failures)
            Log.Error($"[InputVerification] {failure}");
        Say(_failures.Count == 0 ? "PASS" : "FAIL");
        Finish(_failures.Count == 0);
    }
}
