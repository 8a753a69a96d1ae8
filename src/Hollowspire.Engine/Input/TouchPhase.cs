/*
 * Touchscreen indexes an array by these values, so their order matters.
 */
namespace Hollowspire.Engine.Input;

public enum TouchPhase
{
    Began,
    Moved,
    Ended,
    Cancelled,
}
