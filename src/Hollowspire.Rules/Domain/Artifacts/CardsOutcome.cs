/*
 * Tells how a hand of 21 stands or ended.
 */
namespace Hollowspire.Domain.Artifacts;

public enum CardsOutcome
{
    InProgress = 0,
    PlayerWin = 1,
    Push = 2,
    PlayerLose = 3,
    Blackjack = 4,
}
