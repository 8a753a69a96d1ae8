using System.Runtime.CompilerServices;
using Newtonsoft.Json;

namespace Hollowspire.Core.Math;

/// <summary>An amount of any size: <see cref="Mantissa"/> × 10^<see cref="Exponent"/>.</summary>
[JsonObject(MemberSerialization.OptIn)]
public readonly partial struct BigNumber : IEquatable<BigNumber>, IComparable<BigNumber>
{
    public static readonly BigNumber Zero = new(0, 0);
    public static readonly BigNumber One = new(1, 0);

    /// <summary>The largest amount. A result that would be larger stops here.</summary>
    public static readonly BigNumber MaxValue = new(LargestMantissa, int.MaxValue);

    /// <summary>0, or at least 1 and below 10 in size.</summary>
    [JsonProperty]
    public readonly double Mantissa;

    [JsonProperty]
    public readonly int Exponent;

    private const double LargestMantissa = 9.999999999999998;

    /// <summary>Normalises the pair. A mantissa that is not finite gives zero.</summary>
    [JsonConstructor]
    public BigNumber(double mantissa, int exponent) => this = Normalise(mantissa, exponent);

    private BigNumber((double Mantissa, int Exponent) normalised) => (Mantissa, Exponent) = normalised;

    public static BigNumber FromDouble(double value) => new(value, 0);

    public static BigNumber FromLong(long value) => new(value, 0);

    /// <summary>The amount as a plain number; one that is too large stops at the largest double.</summary>
    public double ToDouble() => double.Clamp(Mantissa * Pow10(Exponent), double.MinValue, double.MaxValue);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static BigNumber Normalise(double mantissa, long exponent) =>
        double.Abs(mantissa) is >= 1 and < 10 ? Saturate(mantissa, exponent) : Rescale(mantissa, exponent);

    private static BigNumber Rescale(double mantissa, long exponent)
    {
        if (mantissa == 0 || !double.IsFinite(mantissa))
            return default;

        double size = double.Abs(mantissa);
        if (size < WholeLimit && double.IsInteger(size))
            return FromWhole(mantissa, exponent);

        for (; size >= 10; exponent++)
            size *= 0.1;
        for (; size < 1; exponent--)
            size *= 10;
        return Saturate(double.CopySign(size, mantissa), exponent);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static BigNumber Saturate(double mantissa, long exponent)
    {
        if (exponent == (int)exponent)
            return new BigNumber((mantissa, (int)exponent));
        return exponent < 0 ? default : new BigNumber((double.CopySign(LargestMantissa, mantissa), int.MaxValue));
    }
}
