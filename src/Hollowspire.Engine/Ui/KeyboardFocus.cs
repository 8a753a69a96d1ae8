/*
 * Holds the control that has keyboard focus, if any, and flags it as focused. A key first drops a
 * focus that has become unreachable, then either submits the focused control or offers it the
 * arrow's direction. Only when it declines the arrow does the search for a neighbour run over the
 * scene tree.
 */
using Hollowspire.Engine.Input;
using Hollowspire.Engine.Scenes;

namespace Hollowspire.Engine.Ui;

/// <summary>Moves between the controls with the arrow keys and works them with Enter. It reaches only what a pointer could.</summary>
internal sealed class KeyboardFocus(SceneTree tree, UiSystem ui)
{
    // How much more a step aside counts than a step ahead, when looking for the next control.
    private const float SidewaysCost = 3;

    private Control? _focused;

    public void MoveTo(Control? control)
    {
        _focused?.IsFocused = false;
        _focused = control;
        _focused?.IsFocused = true;
    }

    public void OnKey(Key key)
    {
        if (_focused is not null && !IsReachable(_focused))
            MoveTo(null);

        // With nothing focused the nudge yields null, not true, so an arrow picks the first
        // reachable control. With no neighbour that way, the focus stays put.
        if (key is Key.Enter or Key.NumpadEnter)
            _focused?.Submit();
        else if (DirectionOf(key) is { } direction && _focused?.TryNudge(direction) != true)
            MoveTo(Next(direction) ?? _focused);
    }

    private static Vector2? DirectionOf(Key key) => key switch
    {
        Key.LeftArrow => -Vector2.UnitX,
        Key.RightArrow => Vector2.UnitX,
        Key.UpArrow => Vector2.UnitY,
        Key.DownArrow => -Vector2.UnitY,
        _ => null,
    };

    private Control? Next(Vector2 direction)
    {
        IEnumerable<Control> controls = tree.FindAll<Control>().Where(IsReachable);
        if (_focused is null)
            return controls.FirstOrDefault();

        Vector2 from = _focused.ScreenRect.Center;
        // The focused control lies 0 ahead and so drops out. One 100 ahead and 20 aside costs 100
        // + 3 * 20 = 160 and loses to one 150 straight ahead.
        return controls.Where(control => Ahead(control) > 1).MinBy(control => Ahead(control) + SidewaysCost * Aside(control));

        float Ahead(Control control) => Vector2.Dot(control.ScreenRect.Center - from, direction);
        float Aside(Control control) => MathF.Abs(Vector2.Cross(control.ScreenRect.Center - from, direction));
    }

    /// <summary>
    /// The hit test at its centre must land on the control or a node inside it, so one covered
    /// there is passed over.
    /// </summary>
    private bool IsReachable(Control control) =>
        control is { IsShown: true, IsUsable: true }
        && IsNavigable(control)
        && ui.HitTest(control.ScreenRect.Center)?.IsWithin(control) == true;

    private static bool IsNavigable(UiNode node) => node.Navigable || node.Parent is UiNode parent && IsNavigable(parent);
}
