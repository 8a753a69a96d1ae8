/*
 * Turns queued key reports into held keys and press events. InputSystem.Update calls BeginFrame
 * before it delivers the queue, so WasPressed answers for the latest Update.
 */
namespace Hollowspire.Engine.Input;

public sealed class Keyboard(string name) : InputDevice(name)
{
    private readonly HashSet<Key> _held = [];
    private readonly HashSet<Key> _pressedThisFrame = [];

    /// <summary>Whether the key went down in this frame, even if it is up again.</summary>
    public bool WasPressed(Key key) => _pressedThisFrame.Contains(key);

    public void ReportKey(Key key, bool down) => Report(new InputReport(down ? InputChange.Down : InputChange.Up, (int)key));

    internal void BeginFrame() => _pressedThisFrame.Clear();

    internal override void Deliver(InputSystem system, in InputReport report)
    {
        var key = (Key)report.Code;
        if (report.Change == InputChange.Up)
        {
            _held.Remove(key);
        }
        else if (_held.Add(key))
        {
            // Reached only if the key was not held, so repeated downs count once until an Up.
            // Recorded before the event, so listeners already find WasPressed true.
            _pressedThisFrame.Add(key);
            system.RaiseKeyPressed(key);
        }
    }
}
