namespace Hollowspire.Core.Math;

/// <summary>Arithmetic that stops at the end of its type's range instead of wrapping around or turning infinite.</summary>
public static class Saturating
{
    public static int Add(int a, int b) => int.CreateSaturating((long)a + b);

    /// <summary>Holds an overflowed value at the largest double, since infinity would become a <c>BigNumber</c> of zero.</summary>
    public static double Finite(double value) => double.Clamp(value, double.MinValue, double.MaxValue);
}
