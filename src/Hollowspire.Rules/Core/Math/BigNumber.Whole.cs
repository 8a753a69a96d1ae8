using System.Runtime.CompilerServices;

namespace Hollowspire.Core.Math;

// Few whole numbers have an exact mantissa (49 is 4.9 × 10), so adding mantissas drifts: forty-nine ones would not pay
// a price of 49. Whole amounts are therefore added as plain numbers, and each has one form, however it was reached.
public readonly partial struct BigNumber
{
    private const int WholeDigits = 12;
    private const double WholeLimit = 1e12;

    /// <summary>The relative error, a few of a double's last bits, within which an amount still counts as whole.</summary>
    private const double WholeTolerance = 1e-15;

    /// <summary>One division rounds once, which gives the very mantissa that the number has when written out.</summary>
    private static BigNumber FromWhole(double whole, long exponent)
    {
        double size = double.Abs(whole);
        double power = 1;
        for (; size >= power * 10; exponent++)
            power *= 10;
        return Saturate(whole / power, exponent);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool TryGetWhole(out double whole)
    {
        whole = 0;
        if (Exponent is < 0 or >= WholeDigits)
            return false;

        double value = Mantissa * PowersOfTen.Of(Exponent);
        whole = double.Round(value);
        return double.Abs(value - whole) <= double.Abs(whole) * WholeTolerance;
    }
}
