/*
 * Rolls a multiplier for the next boss at stair milestones and holds it until it is used. Reading
 * it with GetDiceBossMultiplier does not use it up; ConsumeDiceBossMultiplier has to be called to
 * put it back to 1.
 */
using static Hollowspire.Domain.Artifacts.ArtifactIds;

namespace Hollowspire.Domain.Artifacts;

public sealed partial class ArtifactsService
{
    private const int DICE_INTERVAL_STAIRS = 25;
    private const double DICE_MIN_MULTIPLIER = 0.5;
    private const double DICE_MULTIPLIER_SPREAD = 2.5;

    private double _diceNextBossMul = 1;
    /// <summary>
    /// Only the latest stair is remembered, so clearing 25, 50 and 25 again rolls three times.
    /// </summary>
    private int _diceLastRolledStair = -1;

    public event Action<double>? DiceRolled;

    public double GetDiceBossMultiplier() => _diceNextBossMul;

    public void ConsumeDiceBossMultiplier() => _diceNextBossMul = 1;

    /// <summary>Rolls the dice on every 25th stair, though not twice in a row on the same one.</summary>
    public void NotifyStairClearedForDice(int stairIndex)
    {
        if (!Owns(DICE_ID) || stairIndex <= 0 || stairIndex % DICE_INTERVAL_STAIRS != 0 || stairIndex == _diceLastRolledStair)
            return;

        _diceLastRolledStair = stairIndex;
        // A fraction of 0 gives 0.5, 0.2 gives 1 and 0.6 gives 2, so low rolls weaken the
        // multiplier.
        _diceNextBossMul = DICE_MIN_MULTIPLIER + DICE_MULTIPLIER_SPREAD * _random.Fraction();
        DiceRolled?.Invoke(_diceNextBossMul);
    }

    private void ResetDice()
    {
        _diceNextBossMul = 1;
        _diceLastRolledStair = -1;
    }
}
