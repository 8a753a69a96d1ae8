/*
 * Tells which result an opened case gave, as CaseRollResult carries it.
 */
namespace Hollowspire.Domain.Artifacts;

public enum CaseOutcome
{
    GirlLevelUp = 0,
    FlatGain = 1,
    FlatLoss = 2,
    Buff2x = 3,
    Buff10x = 4,
    Debuff = 5,
}
