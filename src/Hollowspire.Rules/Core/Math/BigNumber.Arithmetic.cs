using System.Runtime.CompilerServices;

namespace Hollowspire.Core.Math;

public readonly partial struct BigNumber
{
    /// <summary>An operand that is smaller than the other by more powers of ten than this is lost in a sum.</summary>
    private const int SignificantOrders = 16;

    public static BigNumber operator +(BigNumber a, BigNumber b)
    {
        if (a.Mantissa == 0)
            return b;
        if (b.Mantissa == 0)
            return a;
        if (a.TryGetWhole(out double wholeA) && b.TryGetWhole(out double wholeB))
            return FromDouble(wholeA + wholeB);
        return a.Exponent >= b.Exponent ? AddSmaller(a, b) : AddSmaller(b, a);
    }

    public static BigNumber operator -(BigNumber a) => new(-a.Mantissa, a.Exponent);

    public static BigNumber operator -(BigNumber a, BigNumber b) => a + -b;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static BigNumber operator *(BigNumber a, BigNumber b) => Normalise(a.Mantissa * b.Mantissa, (long)a.Exponent + b.Exponent);

    /// <summary>A scalar that is not finite gives zero.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static BigNumber operator *(BigNumber a, double scalar)
    {
        double product = a.Mantissa * scalar;
        return double.IsInfinity(product) ? a * FromDouble(scalar) : Normalise(product, a.Exponent);
    }

    /// <exception cref="DivideByZeroException"><paramref name="b"/> is zero.</exception>
    public static BigNumber operator /(BigNumber a, BigNumber b) =>
        b.Mantissa == 0 ? throw new DivideByZeroException() : Normalise(a.Mantissa / b.Mantissa, (long)a.Exponent - b.Exponent);

    /// <summary>One amount over another as a plain number; 0 when <paramref name="whole"/> is zero.</summary>
    public static double Ratio(BigNumber part, BigNumber whole) => whole.Mantissa == 0 ? 0 : (part / whole).ToDouble();

    /// <summary>Ten to a power as a plain number: infinity or 0 beyond the range of a double.</summary>
    public static double Pow10(int exp) => exp >= 0 ? PowersOfTen.Of(exp) : 1 / PowersOfTen.Of(-(long)exp);

    /// <summary>A power that keeps growing, or shrinking, where a double would overflow or run down to zero.</summary>
    public static BigNumber Pow(double value, double power)
    {
        double plain = double.Pow(value, power);
        if (!double.IsInfinity(plain) && (plain != 0 || value == 0))
            return FromDouble(plain);

        double log = double.Clamp(power * double.Log10(double.Abs(value)), int.MinValue - 1.0, int.MaxValue + 1.0);
        double exponent = double.Floor(log);
        double sign = double.IsNegative(value) && double.IsOddInteger(power) ? -1 : 1;
        return Normalise(sign * double.Exp10(log - exponent), (long)exponent);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static BigNumber AddSmaller(BigNumber big, BigNumber small)
    {
        long orders = (long)big.Exponent - small.Exponent;
        return orders > SignificantOrders ? big : Normalise(big.Mantissa + small.Mantissa * (1 / PowersOfTen.Of(orders)), big.Exponent);
    }
}
