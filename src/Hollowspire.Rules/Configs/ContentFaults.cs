/*
 * Checks configuration values and yields a field path with a problem for each bad one, leaving the
 * values as they are. The overloads of Of run lazily, so a caller must enumerate the result for
 * the checks to happen, and an empty sequence means that none failed.
 */
using Hollowspire.Configs.Girls;
using Hollowspire.Configs.Stairs;
using Hollowspire.Configs.Upgrades;
using Faults = System.Collections.Generic.IEnumerable<(string Field, string Problem)>;

namespace Hollowspire.Configs;

/// <summary>Finds the values for which there is no sound nearest value to clamp to.</summary>
internal static class ContentFaults
{
    private const int RosterSize = 13;
    private const string MustBePositive = "Expected an amount above 0.";
    private const string MustNotBeNegative = "Expected 0 or more.";

    public static Faults Of(StairCurveConfig curve)
    {
        if (!curve.BaseHp.IsPositive)
            yield return (nameof(curve.BaseHp), MustBePositive);

        // The gold goes into a lifetime total, which a save refuses below 0.
        if (curve.BaseGold.Mantissa < 0)
            yield return (nameof(curve.BaseGold), MustNotBeNegative);
    }

    /// <summary>
    /// The index counts from 0, so a bad cost in the third upgrade is reported as
    /// Upgrades[2].BaseCost.
    /// </summary>
    public static Faults Of(UpgradeCatalog catalog) =>
        from entry in catalog.Upgrades.Index()
        where !entry.Item.BaseCost.IsPositive
        select ($"{nameof(catalog.Upgrades)}[{entry.Index}].{nameof(UpgradeConfig.BaseCost)}", MustBePositive);

    public static Faults Of(GirlsCatalog catalog)
    {
        foreach ((int index, GirlConfig girl) in catalog.Girls.Index())
        {
            string entry = $"{nameof(catalog.Girls)}[{index}]";
            // Slots 1 and 13 pass, while 0 and 14 are reported. The checks do not exclude each
            // other, so one girl can yield three faults.
            if (girl.Slot is < 1 or > RosterSize)
                yield return ($"{entry}.{nameof(girl.Slot)}", $"Expected a slot from 1 to {RosterSize}.");
            if (girl.BaseHireCost <= 0)
                yield return ($"{entry}.{nameof(girl.BaseHireCost)}", MustBePositive);
            if (girl.DpsAtLevel1 < 0)
                yield return ($"{entry}.{nameof(girl.DpsAtLevel1)}", MustNotBeNegative);
        }
    }
}
