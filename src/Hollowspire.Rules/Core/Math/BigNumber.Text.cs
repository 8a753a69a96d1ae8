/*
 * Turns an amount into the short text players read, with the exponent choosing the form. Below 0
 * it shows up to three decimals, below 3 a whole number, and from 3 on the mantissa scaled to one
 * to three leading digits plus a suffix for its power of 1000. An amount of 1.5 × 10^16 has
 * remainder 1 and tier 5, so it reads 15.00aa.
 */
using System.Globalization;

namespace Hollowspire.Core.Math;

public readonly partial struct BigNumber
{
    private const int DigitsPerTier = 3;
    private const int Letters = 26;

    /// <summary>The amount as players see it: 0.5, 999, 1.23K, 15.00aa.</summary>
    public string ToShortString() => Exponent switch
    {
        < 0 => FractionText(),
        < DigitsPerTier => ((int)(TryGetWhole(out double whole) ? whole : double.Floor(ToDouble()))).ToString(CultureInfo.InvariantCulture),
        _ => string.Create(
            CultureInfo.InvariantCulture, $"{Mantissa * Pow10(Exponent % DigitsPerTier):0.00}{TierToSuffix(Exponent / DigitsPerTier)}"),
    };

    public override string ToString() => ToShortString();

    /// <summary>The suffix of 1000^<paramref name="tier"/>.</summary>
    public static string TierToSuffix(int tier) => tier switch
    {
        0 => "",
        1 => "K",
        2 => "M",
        3 => "B",
        4 => "T",
        _ => DoubleLetterSuffix(tier - 5),
    };

    /// <summary>aa, ab and so on, stopping at zz.</summary>
    public static string DoubleLetterSuffix(int index)
    {
        (int first, int second) = int.DivRem(int.Clamp(index, 0, Letters * Letters - 1), Letters);
        // Index 27 divides into 1 and 1, giving bb; from 675 on it stays zz.
        return new string([(char)('a' + first), (char)('a' + second)]);
    }

    private string FractionText()
    {
        string text = ToDouble().ToString("0.###", CultureInfo.InvariantCulture);
        // A tiny negative such as -0.0004 rounds to -0, so its sign is dropped.
        return text == "-0" ? "0" : text;
    }
}
