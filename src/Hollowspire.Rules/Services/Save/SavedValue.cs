using System.Globalization;
using Hollowspire.Core.Math;

namespace Hollowspire.Services.Save;

/// <summary>
/// The checks of <see cref="ICheckedState"/>. Only what no rule produces is refused: a value above a cap may come from a game of
/// another version, and the services hold it in range themselves.
/// </summary>
internal static class SavedValue
{
    /// <exception cref="InvalidDataException"><paramref name="count"/> is negative.</exception>
    public static void NotNegative(int count, string field)
    {
        if (count < 0)
            throw Refused(field, count.ToString(CultureInfo.InvariantCulture));
    }

    /// <exception cref="InvalidDataException"><paramref name="amount"/> is negative.</exception>
    public static void NotNegative(BigNumber amount, string field)
    {
        if (amount.Mantissa < 0)
            throw Refused(field, amount.ToShortString());
    }

    /// <summary>Each count of a column, which may be missing.</summary>
    public static void NotNegative(IEnumerable<int>? counts, string field)
    {
        foreach ((int row, int count) in (counts ?? []).Index())
            NotNegative(count, $"{field}[{row}]");
    }

    /// <summary>Each count of a map, which may be missing.</summary>
    public static void NotNegative<TKey>(IEnumerable<KeyValuePair<TKey, int>>? counts, string field)
    {
        foreach ((TKey key, int count) in counts ?? [])
            NotNegative(count, $"{field}.{key}");
    }

    /// <summary>Each amount of a map, which may be missing.</summary>
    public static void NotNegative<TKey>(IEnumerable<KeyValuePair<TKey, BigNumber>>? amounts, string field)
    {
        foreach ((TKey key, BigNumber amount) in amounts ?? [])
            NotNegative(amount, $"{field}.{key}");
    }

    private static InvalidDataException Refused(string field, string value) => new($"{field} is {value}, below zero");
}
