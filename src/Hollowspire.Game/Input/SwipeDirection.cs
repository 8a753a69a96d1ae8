/*
 * Names the four ways a flick can go, with None as the default value.
 */
namespace Hollowspire.Input;

public enum SwipeDirection
{
    None = 0,
    Up = 1,
    Down = 2,
    Left = 3,
    Right = 4,
}
