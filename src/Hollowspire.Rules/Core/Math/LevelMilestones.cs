namespace Hollowspire.Core.Math;

/// <summary>The levels at which upgrades and companions leap in strength.</summary>
public static class LevelMilestones
{
    /// <summary>The product of every milestone that a level has reached: ×1.1, ×1.5, ×2.5, ×4, ×8 and ×20 in turn.</summary>
    public static double Multiplier(int level) => level switch
    {
        < 10 => 1,
        < 50 => 1.1,
        < 100 => 1.65,
        < 250 => 4.125,
        < 500 => 16.5,
        < 1000 => 132,
        _ => 2640,
    };
}
