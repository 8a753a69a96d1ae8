/*
 * Feeds raw touches and mouse reports to the pointer input on an empty app and checks which
 * gestures it raises. The constructor turns the events into short words in the order they arrive,
 * and the tests compare the joined words with the expected line. Distances, durations and order
 * therefore all show up in one string.
 */
using Hollowspire.Engine.Hosting;
using Hollowspire.Engine.Input;
using Hollowspire.Game.Tests.Support;
using Hollowspire.Input;

namespace Hollowspire.Game.Tests.Input;

public sealed class GestureTests : IDisposable
{
    private static readonly Vector2 Start = new(300, 400);

    private readonly Driver _driver = EmptyApp.Start();
    private readonly List<string> _heard = [];

    /// <summary>
    /// Some words carry numbers: a drop its total distance, a swipe its direction and speed, a
    /// pinch its delta and scale.
    /// </summary>
    public GestureTests()
    {
        PointerInput pointer = PointerInput.EnsureInstance(_driver.Tree);
        pointer.PointerDown += _ => _heard.Add("down");
        pointer.PointerUp += _ => _heard.Add("up");
        pointer.Tap += _ => _heard.Add("tap");
        pointer.DoubleTap += _ => _heard.Add("double");
        pointer.LongPress += _ => _heard.Add("long");
        pointer.DragStart += _ => _heard.Add("drag");
        pointer.DragEnd += drag => _heard.Add($"drop{drag.TotalDelta.Length()}");
        pointer.Swipe += swipe => _heard.Add($"{swipe.Direction}{swipe.Speed:F0}");
        pointer.Pinch += pinch => _heard.Add($"pinch{pinch.Delta}x{pinch.Scale:F2}");
    }

    private string Heard => string.Join(' ', _heard);

    public void Dispose() => _driver.Dispose();

    /// <summary>
    /// The rows sit close to the limits: 12 units is still a tap and 13 a drag. Speed is distance
    /// over time, so (-80, 60) is 100 units in 0.1 s, or 1000, and goes left because x is larger.
    /// The last row is no swipe though 500 / 0.8 = 625 beats the 600 of the downward one, so
    /// duration counts too.
    /// </summary>
    [Theory]
    [InlineData(12, 0, 0.1, "down tap up")]
    [InlineData(13, 0, 0.1, "down drag drop13 up")]
    [InlineData(0, 0, 0.4, "down up")]
    [InlineData(0, 0, 1, "down long up")]
    [InlineData(100, 0, 0.1, "down drag drop100 Right1000 up")]
    [InlineData(-80, 60, 0.1, "down drag drop100 Left1000 up")]
    [InlineData(0, -60, 0.1, "down drag drop60 Down600 up")]
    [InlineData(0, 100, 0.3, "down drag drop100 up")]
    [InlineData(0, 500, 0.8, "down drag drop500 up")]
    public void A_finger_is_judged_by_how_far_and_how_long_it_went(float x, float y, double seconds, string expected)
    {
        Vector2 end = Start + new Vector2(x, y);
        _driver.Touch(TouchPhase.Began, Start);
        _driver.Touch(TouchPhase.Moved, end);
        // Two frames come off for the touch steps, so that press to release lasts the given time.
        _driver.RunFor(seconds - 2 * _driver.FrameSeconds);
        _driver.Touch(TouchPhase.Ended, end);
        Assert.Equal(expected, Heard);
    }

    [Fact]
    public void A_double_tap_needs_a_tap_just_before_it_and_near_it()
    {
        // The second tap is a double in place of a tap, and the third starts afresh. The fourth is
        // too far from it and the fifth too late, so both are plain taps.
        for (int i = 0; i < 3; i++)
            _driver.Tap(Start);
        _driver.Tap(Start + new Vector2(81, 0));
        _driver.RunFor(0.3);
        _driver.Tap(Start + new Vector2(81, 0));
        Assert.Equal(["tap", "double", "tap", "tap", "tap"], _heard.Where(heard => heard is "tap" or "double"));
    }

    [Fact]
    public void The_mouse_never_drags_and_moving_it_does_not_prevent_a_long_press()
    {
        Mouse mouse = _driver.App.Input.Mouse;
        mouse.ReportButton(MouseButton.Left, down: true);
        _driver.Hover(Start);
        _driver.Hover(Start + new Vector2(100, 0));
        _driver.RunFor(0.6);
        mouse.ReportButton(MouseButton.Left, down: false);
        _driver.Step();
        Assert.Equal("down long up", Heard);
    }

    [Fact]
    public void A_second_finger_pinches_when_it_moves_fast_enough_and_never_becomes_the_pointer()
    {
        _driver.Touch(TouchPhase.Began, Start);
        _driver.Touch(TouchPhase.Began, Start + new Vector2(100, 0), finger: 1);
        // The steps to 105 and 110 change the distance by 5 and raise nothing. The step to 120
        // adds 10, and the scale is measured from the starting 100: 120 / 100 = 1.20, then 90 /
        // 100 = 0.90.
        foreach (float x in (float[])[105, 110, 120, 90])
            _driver.Touch(TouchPhase.Moved, Start + new Vector2(x, 0), finger: 1);
        _driver.Touch(TouchPhase.Ended, Start, finger: 1);
        Assert.Equal("down pinch10x1.20 pinch-30x0.90", Heard);
    }
}
