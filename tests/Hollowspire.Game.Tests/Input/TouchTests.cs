/*
 * Taps, swipes and clicks on the running game to check which of them reach the stage and which the
 * interface takes. The clicks that the input service reports are collected in a list, so an empty
 * list means that the stage got nothing. Tests put a control over the stage point with Show and
 * then touch that same point.
 */
using Hollowspire.Diagnostics;
using Hollowspire.Engine.Input;
using Hollowspire.Engine.Ui;
using Hollowspire.Input;
using Hollowspire.Services.Input;

namespace Hollowspire.Game.Tests.Input;

/// <summary>Fingers on the real game.</summary>
public sealed class TouchTests : IDisposable
{
    private static readonly Vector2 Stage = GameDriver.StagePoint;
    /// <summary>
    /// A square of 200 by 200 centred on the stage point, so a control placed here covers the spot
    /// the tests touch.
    /// </summary>
    private static readonly Place OverStage = Place.At(Vector2.Zero, Stage.X - 100, Stage.Y - 100, 200, 200);

    private readonly GameDriver _game = GameDriver.Start();
    private readonly List<Vector2> _clicks = [];

    public TouchTests() => _game.Get<IInputService>().ClickHappened += _clicks.Add;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_tap_is_one_click_at_the_finger_even_within_one_frame_and_the_real_mouse_is_current_again()
    {
        InputSystem input = _game.App.Input;
        Vector2[] points = [Stage, Stage + Vector2.One, Stage - Vector2.One];
        _game.Tap(points[0]);
        // Both taps begin and end before the next step, so a single frame has to turn four touch
        // reports into two clicks in the right order.
        foreach (Vector2 point in points[1..])
        {
            input.Touchscreen.ReportTouch(new Touch(7, TouchPhase.Began, point));
            input.Touchscreen.ReportTouch(new Touch(7, TouchPhase.Ended, point));
        }

        _game.Step();
        Assert.Equal(points, _clicks);
        Assert.Same(input.Mouse, input.CurrentMouse);
    }

    [Fact]
    public void A_second_finger_does_not_click_until_the_first_has_gone()
    {
        // The held finger makes the one click as it goes down, and the two taps beside it add
        // none. Cancelling it frees the pointer, so the next tap is the second click.
        _game.Touch(TouchPhase.Began, Stage, finger: 1);
        _game.Tap(Stage);
        _game.Tap(Stage);
        Assert.Single(_clicks);

        _game.Touch(TouchPhase.Cancelled, Stage, finger: 1);
        _game.Tap(Stage);
        Assert.Equal(2, _clicks.Count);
    }

    [Fact]
    public void A_tap_on_a_button_presses_it_once_earns_nothing_and_closes_the_gate()
    {
        int presses = 0;
        // A tap on the bare stage comes first, so the gate is known to be open before the button
        // has to close it.
        _game.Tap(Stage);
        Assert.False(_game.Content.Input.BlockMouseClicksOverUI);

        Show(new Button("Button") { Place = OverStage, Clicked = () => presses++ });
        _game.Tap(Stage);
        Assert.Equal((1, 1, true), (presses, _clicks.Count, _game.Content.Input.BlockMouseClicksOverUI));
    }

    [Fact]
    public void After_a_tap_on_the_stage_the_mouse_on_a_button_still_only_presses_it()
    {
        int presses = 0;
        // The earlier tap leaves the gate open, and the mouse click must not slip through it to
        // the stage.
        _game.Tap(Stage);
        Show(new Button("Button") { Place = OverStage, Clicked = () => presses++ });
        _game.Click(Stage);
        Assert.Equal((1, 1), (presses, _clicks.Count));
    }

    [Fact]
    public void A_control_that_vanishes_as_it_is_touched_still_takes_the_touch()
    {
        Button button = Show(new Button("Button") { Place = OverStage });
        // The button is gone while the touch is still being handled, which leaves the bare stage
        // under the finger. The touch must still belong to the button.
        button.Pointer.Pressed += _ => button.Active = false;
        _game.Tap(Stage);
        Assert.Empty(_clicks);
    }

    [Fact]
    public void A_finger_scrolls_a_list_and_earns_nothing()
    {
        // The rows are 2000 high in a view of 200, so there is room for the swipe of 80.
        ScrollView list = Show(new ScrollView("List", new UiNode("Rows") { Size = new Vector2(0, 2000) }) { Place = OverStage });
        _game.Swipe(Stage, Stage + new Vector2(0, 80));
        Assert.True(list.Offset >= 80);
        Assert.Empty(_clicks);
    }

    [Fact]
    public void Decoration_stops_blocking_at_the_next_scan_and_is_counted_once()
    {
        var sanitizer = _game.Find<UiRaycastSanitizer>();
        // The count is compared with its earlier value because the game's own images may already
        // have been counted.
        int before = sanitizer.DisabledCount;
        Show(new Image("Glow") { Place = OverStage, Hittable = true });
        // Long enough for a scan to come round, after which the image lets the click through.
        _game.RunFor(1.1);
        _game.Click(Stage);
        Assert.Equal((1, before + 1), (_clicks.Count, sanitizer.DisabledCount));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_backdrop_and_a_control_s_target_survive_the_scans_and_count_as_controls(bool backdrop)
    {
        Image graphic = Show(backdrop ? new Backdrop("Shade") : new Image("Ring") { Place = OverStage, Hittable = true });
        // The button lies in a corner, away from the stage point, so what is tested is the ring,
        // which counts as part of a control merely by being its target.
        if (!backdrop)
            Show(new Button("Elsewhere") { Place = Place.Box(0, 0, 1, 1), Target = graphic });
        _game.RunFor(1.1);
        _game.Tap(Stage);
        Assert.True(graphic.Hittable);
        Assert.Empty(_clicks);
    }

    /// <summary>
    /// A canvas of its own with the highest sort order puts the node above the game's interface.
    /// </summary>
    private T Show<T>(T node)
        where T : UiNode => _game.Tree.Add(new Canvas("Test") { SortOrder = int.MaxValue }).Add(node);
}
