/*
 * Formats prices through one routine, Write, which takes the first unit in the table that brings
 * the value below 1000 and uses the invariant culture.
 */
using System.Globalization;

namespace Hollowspire.View.UI.Ruzuvud;

/// <summary>How Ruzuvud writes his prices: Vyre with two decimals, tears with one, and anything vast in scientific form.</summary>
internal static class RuzuvudNumbers
{
    /// <summary>
    /// Write relies on the ascending order, with each unit 1000 times the one before.
    /// </summary>
    private static readonly (double Unit, string Suffix)[] VyreUnits = [(1e3, "K"), (1e6, "M"), (1e9, "B"), (1e12, "T")];
    private static readonly (double Unit, string Suffix)[] TearUnits = [(1e3, "K"), (1e6, "M")];

    public static string Vyre(double value) => Write(value, VyreUnits, "0.00");

    public static string Tears(double value) => Write(value, TearUnits, "0.0");

    private static string Write(double value, (double Unit, string Suffix)[] units, string decimals)
    {
        // Halves go to the even neighbour, so 2.5 gives 2.
        if (value < 1000)
            return Math.Round(value, MidpointRounding.ToEven).ToString("0", CultureInfo.InvariantCulture);

        foreach ((double unit, string suffix) in units)
        {
            if (value < unit * 1000)
                return (value / unit).ToString(decimals, CultureInfo.InvariantCulture) + suffix;
        }

        // Reached from 1e15 for Vyre and 1e9 for tears: 2.5e9 tears give 2.50E+009.
        return value.ToString("0.00E+000", CultureInfo.InvariantCulture);
    }
}
