using Hollowspire.Engine.Input;

namespace Hollowspire.Engine.Hosting;

/// <summary>Where the player's presses come from.</summary>
public interface IInputSource
{
    /// <summary>Reports everything that has happened since the last frame to the devices, in order.</summary>
    void Pump(InputSystem input);
}
