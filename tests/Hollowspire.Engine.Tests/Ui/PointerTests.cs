/*
 * Checks how mouse, touch, wheel and keys reach buttons, lists, sliders and dropdowns. Input is
 * either reported to the devices directly and handled in the next Step, or sent through the
 * Driver's helpers such as Click, Drag and Press. Buttons from NewButton add their name to
 * _clicked, which shows what was hit and how often. Stagehand.Canvas makes the canvas navigable,
 * which the tests with arrow keys build on.
 */
using Hollowspire.Engine.Hosting;
using Hollowspire.Engine.Input;
using Hollowspire.Engine.Maths;
using Hollowspire.Engine.Tests.Support;
using Hollowspire.Engine.Ui;

namespace Hollowspire.Engine.Tests.Ui;

public sealed class PointerTests
{
    private readonly List<string> _clicked = [];

    [Fact]
    public void Every_click_of_one_frame_arrives_and_bubbles_up_from_the_icon()
    {
        Button button = NewButton("Button");
        button.Add(new Image("Icon") { Size = new(20), Hittable = true });
        using Driver app = Stagehand.Canvas(button);

        app.App.Input.Mouse.ReportMove(Screen.Center);
        // Even turns press and odd turns release, which makes 10 clicks before a single step. The
        // tap adds the eleventh. The icon lies over the centre, so the mouse clicks have to climb
        // from it to the button.
        for (int i = 0; i < 20; i++)
            app.App.Input.Mouse.ReportButton(MouseButton.Left, down: i % 2 == 0);
        app.Step();
        app.Tap("Button");

        Assert.Equal(11, _clicked.Count);
    }

    [Fact]
    public void A_press_that_ends_elsewhere_or_is_cancelled_is_no_click()
    {
        using Driver app = Stagehand.Canvas(NewButton("Button"));

        // The drag presses on the button but lets go near the corner of the screen, and the touch
        // is cancelled where it began. Neither may leave the button pressed.
        app.Drag(Screen.Center, Vector2.One);
        app.Touch(TouchPhase.Began, Screen.Center);
        app.Touch(TouchPhase.Cancelled, Screen.Center);

        Assert.Empty(_clicked);
        Assert.False(app.Find<Button>().IsPressed);
    }

    [Fact]
    public void A_covered_or_disabled_button_does_nothing_and_the_driver_says_why()
    {
        var modal = new Canvas("Modal") { SortOrder = 1, Children = [new Backdrop("Shade")] };
        var group = new UiNode("Group") { Children = [NewButton("Button")] };
        using Driver app = Stagehand.Canvas(modal, group);

        // A click at a point simply has no effect, whereas Press, which names its target, throws
        // and gives the reason.
        app.Click(Screen.Center);
        Assert.Contains("covered by Backdrop", Assert.Throws<InvalidOperationException>(() => app.Press("Button")).Message);

        (modal.Active, group.Interactable) = (false, false);
        app.Click(Screen.Center);
        // Only the group is switched off, not the button itself, so the state has to be inherited
        // from the parent.
        Assert.Contains("disabled", Assert.Throws<InvalidOperationException>(() => app.Press("Group/Button")).Message);
        Assert.Empty(_clicked);
    }

    [Fact]
    public void A_list_scrolls_by_wheel_and_by_finger_without_pressing_its_rows()
    {
        var rows = new UiNode("Rows") { Fit = Axes.Height, Layout = new Column() };
        for (int i = 0; i < 20; i++)
            rows.Add(NewButton($"Row{i}"));
        var list = new ScrollView("List", rows) { Size = new(200, 300) };
        using Driver app = Stagehand.Canvas(list);

        app.TurnWheel(Screen.Center, -100);
        // Twenty rows of 50 are 1000 high and the view shows 300, so the wheel is stopped at 700.
        Assert.Equal(700, list.Offset);

        app.Swipe(Screen.Center, Screen.Center - new Vector2(0, 100));
        // The finger moves 100 down and takes the rows with it, back to 600 or somewhat further.
        Assert.InRange(list.Offset, 500, 600);
        // The point lies 50 above the view's upper edge. Rows scrolled out of the view reach up
        // there but must not be hit.
        Assert.Null(app.App.Ui.HitTest(Screen.Center + new Vector2(0, 200)));

        // At an offset of 600 or less the view ends at 900 or before, while Row19 starts at 950;
        // Press reaches it all the same. As the only entry, it also proves that the swipe clicked
        // nothing.
        app.Press("Row19");
        Assert.Equal(["Row19"], _clicked);
    }

    [Fact]
    public void A_slider_follows_the_pointer_and_the_arrow_keys()
    {
        var track = new UiNode("Track") { Place = Place.Fill() };
        var slider = new Slider("Slider", track, new Image("Fill"), new Image("Handle")) { Size = new(400, 40) };
        // Lies outside the slider's range, so a Changed that does not fire cannot pass for a right
        // value.
        float heard = -1;
        slider.Changed += value => heard = value;
        using Driver app = Stagehand.Canvas(slider);

        app.Drag(Screen.Center, Screen.Center + new Vector2(100, 300));
        // The centre stands for 0.5, and 100 of 400 units add 0.25. The 300 units upwards leave
        // the slider's own area without ending the drag.
        Assert.Equal(0.75f, heard, 0.001f);

        app.Press(Key.DownArrow);
        app.Press(Key.LeftArrow);
        Assert.Equal(0.7f, heard, 0.001f);
    }

    [Fact]
    public void A_dropdown_reports_a_pick_and_closes_on_escape()
    {
        var dropdown = new Dropdown("Dropdown", new Label("Caption"))
        {
            Size = new(200, 40),
            Options = ["One", "Two"],
            ListTemplate = () => new UiNode("List") { Fit = Axes.Height, Layout = new Column() },
            OptionTemplate = (text, _) => new Button(text) { Size = new(0, 40) },
        };
        List<int> picks = [];
        dropdown.Changed += picks.Add;
        using Driver app = Stagehand.Canvas(dropdown);

        app.Press("Dropdown");
        app.Press("Two");
        app.Press("Dropdown");
        app.Press(Key.Escape);

        // The pick is reported by its index. Closing with Escape the second time adds no further
        // report.
        Assert.Equal([1], picks);
        Assert.Equal("Two", app.TextOf("Dropdown"));
        Assert.False(app.IsShown("List"));
    }

    [Fact]
    public void The_arrow_keys_pass_over_a_disabled_button()
    {
        Button[] buttons = [NewButton("Top"), NewButton("Middle"), NewButton("Bottom")];
        buttons[1].Interactable = false;
        using Driver app = Stagehand.Canvas(new UiNode("Menu") { Size = new(200, 300), Layout = new Column(), Children = buttons });

        // The first Enter clicks nothing, so no button is selected at the start. The steps down
        // then end on Bottom, with Middle passed over.
        foreach (Key key in (Key[])[Key.Enter, Key.DownArrow, Key.DownArrow, Key.Enter])
            app.Press(key);

        Assert.Equal(["Bottom"], _clicked);
    }

    private Button NewButton(string name) => new(name) { Size = new(200, 50), Clicked = () => _clicked.Add(name) };
}
