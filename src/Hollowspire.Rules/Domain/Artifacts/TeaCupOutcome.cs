/*
 * Tells a tea cup's good result from its bad one.
 */
namespace Hollowspire.Domain.Artifacts;

public enum TeaCupOutcome
{
    Buff = 0,
    Debuff = 1,
}
