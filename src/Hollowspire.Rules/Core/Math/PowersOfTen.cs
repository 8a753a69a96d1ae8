namespace Hollowspire.Core.Math;

/// <summary>Every power of ten that a double holds, worked out once.</summary>
internal static class PowersOfTen
{
    private const int Largest = 308;

    private static readonly double[] Table = Build();

    /// <summary>Ten to a power of 0 or more; infinity beyond the range of a double.</summary>
    public static double Of(long exponent) => exponent <= Largest ? Table[exponent] : double.PositiveInfinity;

    private static double[] Build()
    {
        double[] table = new double[Largest + 1];
        table[0] = 1;
        for (int i = 1; i <= Largest; i++)
            table[i] = table[i - 1] * 10;
        return table;
    }
}
