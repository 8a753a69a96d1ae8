/*
 * Numbers four keys, F, G, H and J, from 0 to 3.
 */
namespace Hollowspire.Domain.Artifacts;

public enum RhythmKey
{
    F = 0,
    G = 1,
    H = 2,
    J = 3,
}
