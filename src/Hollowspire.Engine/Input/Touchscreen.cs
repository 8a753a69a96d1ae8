/*
 * Passes touches through the shared input queue, packed as reports, and keeps no state of its own.
 */
namespace Hollowspire.Engine.Input;

public sealed class Touchscreen(string name) : InputDevice(name)
{
    // In the order of TouchPhase.
    private static readonly InputChange[] Changes = [InputChange.Down, InputChange.Move, InputChange.Up, InputChange.Cancel];

    public void ReportTouch(Touch touch) => Report(new InputReport(Changes[(int)touch.Phase], touch.Id, touch.Position));

    /// <summary>
    /// Reverses the lookup in ReportTouch: Ended is 2 and queues as Up, which IndexOf finds at 2.
    /// </summary>
    internal override void Deliver(InputSystem system, in InputReport report) =>
        system.RaiseTouched(new Touch(report.Code, (TouchPhase)Array.IndexOf(Changes, report.Change), report.Value));
}
