namespace Hollowspire.Engine.Input;

public sealed class Mouse(string name) : InputDevice(name)
{
    private readonly HashSet<MouseButton> _held = [];

    /// <summary>A mouse that code works on behalf of another device. The interface ignores it, having heard the original.</summary>
    public bool IsVirtual { get; init; }

    /// <summary>Off the screen until the mouse first reports.</summary>
    public Vector2 Position { get; private set; } = -Vector2.One;

    public bool IsHeld(MouseButton button) => _held.Contains(button);

    public void ReportMove(Vector2 position) => Report(new InputReport(InputChange.Move, Value: position));

    public void ReportButton(MouseButton button, bool down) =>
        Report(new InputReport(down ? InputChange.Down : InputChange.Up, (int)button));

    /// <summary>Notches of the wheel; positive is away from the player.</summary>
    public void ReportWheel(float notches) => Report(new InputReport(InputChange.Wheel, Value: new Vector2(0, notches)));

    internal override void Deliver(InputSystem system, in InputReport report)
    {
        system.CurrentMouse = this;
        var button = (MouseButton)report.Code;
        switch (report.Change)
        {
            case InputChange.Move:
                Position = report.Value;
                system.RaiseMouseMoved(this);
                break;
            case InputChange.Wheel:
                system.RaiseWheelTurned(this, report.Value.Y);
                break;
            case InputChange.Down when _held.Add(button):
                system.RaiseMousePressed(this, button);
                break;
            case InputChange.Up when _held.Remove(button):
                system.RaiseMouseReleased(this, button);
                break;
        }
    }
}
