namespace Hollowspire.Engine.Maths;

public static class RandomExtensions
{
    /// <summary>A value from <paramref name="min"/> to <paramref name="max"/>.</summary>
    public static float Range(this IRandom random, float min, float max) => min + (max - min) * random.Fraction();

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="end"/>.</summary>
    public static int Between(this IRandom random, int min, int end) => min + random.Index(end - min);

    /// <summary>Succeeds when a drawn fraction is below <paramref name="chance"/>.</summary>
    public static bool Roll(this IRandom random, double chance) => random.Fraction() < chance;

    public static T Pick<T>(this IRandom random, IReadOnlyList<T> items) => items[random.Index(items.Count)];

    public static Vector2 InsideUnitCircle(this IRandom random) =>
        Calc.Direction(random.Range(0, MathF.Tau)) * MathF.Sqrt(random.Fraction());
}
