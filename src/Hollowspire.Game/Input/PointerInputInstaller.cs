/*
 * Puts the virtual mouse and the pointer input into a scene tree at start; CreateVirtualMouse
 * looks the device up by name first, so repeating it adds no second one.
 */
using Hollowspire.Engine.Input;

namespace Hollowspire.Input;

/// <summary>The start hooks of the pointer layer.</summary>
public static class PointerInputInstaller
{
    public static void CreateVirtualMouse(SceneTree tree)
    {
        InputSystem input = tree.System<InputSystem>();
        if (input.Find(TouchToMouseBridge.VirtualMouseName) is null)
            TouchToMouseBridge.AddVirtualMouse(input);
    }

    public static void Install(SceneTree tree) => PointerInput.EnsureInstance(tree);
}
