using System.Runtime.CompilerServices;

namespace Hollowspire.Core.Math;

public readonly partial struct BigNumber
{
    public bool IsZero => Mantissa == 0;

    public bool IsPositive => Mantissa > 0;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool operator <(BigNumber a, BigNumber b)
    {
        // Positive amounts of different sizes, by far the most common pair, need only their exponents.
        if (a.Exponent != b.Exponent && a.Mantissa > 0 && b.Mantissa > 0)
            return a.Exponent < b.Exponent;
        return IsBelow(a, b);
    }

    public static bool operator >(BigNumber a, BigNumber b) => b < a;

    public static bool operator <=(BigNumber a, BigNumber b) => !(b < a);

    public static bool operator >=(BigNumber a, BigNumber b) => !(a < b);

    public static bool operator ==(BigNumber a, BigNumber b) => a.Equals(b);

    public static bool operator !=(BigNumber a, BigNumber b) => !a.Equals(b);

    public static BigNumber Min(BigNumber a, BigNumber b) => b < a ? b : a;

    public static BigNumber Max(BigNumber a, BigNumber b) => a < b ? b : a;

    public int CompareTo(BigNumber other) => this < other ? -1 : other < this ? 1 : 0;

    /// <summary>Exact: amounts that differ in the last bit are not equal.</summary>
    public bool Equals(BigNumber other) => Mantissa == other.Mantissa && Exponent == other.Exponent;

    public override bool Equals(object? obj) => obj is BigNumber other && Equals(other);

    public override int GetHashCode() => unchecked(Mantissa.GetHashCode() * 397) ^ Exponent;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool IsBelow(BigNumber a, BigNumber b)
    {
        // The exponents decide only between amounts of one sign.
        if (a.Exponent == b.Exponent || a.Mantissa * b.Mantissa <= 0)
            return a.Mantissa < b.Mantissa;
        return (a.Exponent < b.Exponent) == (a.Mantissa > 0);
    }
}
