/*
 * Plays mouse, touch and key gestures on the running application. Methods given a path or node
 * first turn it into a screen point, scrolling it into view; those given a point report to the
 * input devices and then call Step, so that the application handles the gesture before they
 * return. Press and Tap refuse a node that the pointer could not reach, while Hover and the
 * methods given a bare point make no such check.
 */
using Hollowspire.Engine.Input;
using Hollowspire.Engine.Ui;

namespace Hollowspire.Engine.Hosting;

// Every gesture goes through the input queue and runs at least one frame.
public partial class Driver
{
    private const int DragFrames = 8;

    /// <summary>Clicks the middle of a node.</summary>
    /// <exception cref="InvalidOperationException">It is hidden, covered or disabled.</exception>
    public void Press(string path) => Press(Find<UiNode>(path));

    /// <inheritdoc cref="Press(string)"/>
    public void Press(UiNode node) => Click(PressablePointOf(node));

    /// <summary>Like <see cref="Press(string)"/>, with a finger.</summary>
    public void Tap(string path) => Tap(PressablePointOf(Find<UiNode>(path)));

    public void Click(Vector2 point, MouseButton button = MouseButton.Left)
    {
        Mouse mouse = App.Input.Mouse;
        mouse.ReportMove(point);
        // Press and release are both reported before the one Step, whereas a tap takes a Step for
        // each.
        mouse.ReportButton(button, down: true);
        mouse.ReportButton(button, down: false);
        Step();
    }

    public void Tap(Vector2 point)
    {
        Touch(TouchPhase.Began, point);
        Touch(TouchPhase.Ended, point);
    }

    public void Touch(TouchPhase phase, Vector2 point, int finger = 0)
    {
        App.Input.Touchscreen.ReportTouch(new Touch(finger, phase, point));
        Step();
    }

    public void Hover(string path) => Hover(Reveal(Find<UiNode>(path)));

    public void Hover(Vector2 point)
    {
        App.Input.Mouse.ReportMove(point);
        Step();
    }

    public void TurnWheel(Vector2 point, float notches)
    {
        App.Input.Mouse.ReportMove(point);
        App.Input.Mouse.ReportWheel(notches);
        Step();
    }

    /// <summary>Drags with the mouse.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        Hover(from);
        // There is no Step here, so the press is handled together with the first move, an eighth
        // of the way along. From x 0 to 80 the pointer moves 10 at a time, and the whole drag
        // takes ten Steps.
        App.Input.Mouse.ReportButton(MouseButton.Left, down: true);
        for (int i = 1; i <= DragFrames; i++)
            Hover(Vector2.Lerp(from, to, i / (float)DragFrames));
        App.Input.Mouse.ReportButton(MouseButton.Left, down: false);
        Step();
    }

    /// <summary>Drags with a finger.</summary>
    public void Swipe(Vector2 from, Vector2 to)
    {
        Touch(TouchPhase.Began, from);
        for (int i = 1; i <= DragFrames; i++)
            Touch(TouchPhase.Moved, Vector2.Lerp(from, to, i / (float)DragFrames));
        Touch(TouchPhase.Ended, to);
    }

    public void Press(Key key)
    {
        App.Input.Keyboard.ReportKey(key, down: true);
        App.Input.Keyboard.ReportKey(key, down: false);
        Step();
    }

    private static Vector2 Reveal(UiNode node)
    {
        // The search starts at the parent, so a node that is itself a scroll view is revealed by
        // an outer one.
        node.Parent?.FindAbove<ScrollView>()?.Reveal(node);
        return node.ScreenRect.Center;
    }

    private Vector2 PressablePointOf(UiNode node)
    {
        Vector2 point = Reveal(node);
        // This must follow Reveal, as scrolling changes what lies under the point. The first test
        // that fails below names the obstacle, and a hit on something inside the node counts as a
        // hit on it.
        UiNode? hit = App.Ui.HitTest(point);
        string? obstacle =
            !node.IsShown ? "hidden" :
            hit is null ? "out of the pointer's reach" :
            !hit.IsWithin(node) ? $"covered by {hit}" :
            !node.IsUsable ? "disabled" :
            null;
        return obstacle is null ? point : throw new InvalidOperationException($"{node} is {obstacle}.");
    }
}
