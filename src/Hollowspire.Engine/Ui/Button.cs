/*
 * Runs a single replaceable callback on each submit while the control is usable.
 */
namespace Hollowspire.Engine.Ui;

public class Button(string name) : Control(name)
{
    public Action? Clicked { get; set; }

    protected override void OnSubmit() => Clicked?.Invoke();
}
