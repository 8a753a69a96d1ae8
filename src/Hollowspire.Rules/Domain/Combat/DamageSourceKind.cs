/*
 * Tells where a payment came from, such as clicks or passive damage.
 */
namespace Hollowspire.Domain.Combat;

public enum DamageSourceKind
{
    Click = 0,
    Dps = 1,
    Buff = 2,
    Other = 99,
}
