/*
 * Tells a device's Deliver how to read a queued report.
 */
namespace Hollowspire.Engine.Input;

internal enum InputChange
{
    Down,
    Move,
    Up,
    Cancel,
    Wheel,
}
