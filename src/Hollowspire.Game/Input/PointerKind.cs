/*
 * Tells which kind of device a pointer report came from, with None as the default value.
 */
namespace Hollowspire.Input;

public enum PointerKind
{
    None = 0,
    Touch = 1,
    Mouse = 2,
}
