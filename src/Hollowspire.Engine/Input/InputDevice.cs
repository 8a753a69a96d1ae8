namespace Hollowspire.Engine.Input;

/// <summary>Something the player works. Its reports queue up, and its state changes when the input system delivers them.</summary>
public abstract class InputDevice(string name)
{
    public string Name { get; } = name;

    /// <summary>Given by the input system when the device is added.</summary>
    public int Id { get; internal set; }

    public bool IsAdded => System is not null;

    internal InputSystem? System { get; set; }

    internal abstract void Deliver(InputSystem system, in InputReport report);

    /// <summary>A device that is not added reports nothing.</summary>
    private protected void Report(InputReport report) => System?.Enqueue(this, report);
}
