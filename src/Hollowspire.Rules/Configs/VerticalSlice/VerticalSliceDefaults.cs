using Hollowspire.Core.Math;

namespace Hollowspire.Configs.VerticalSlice;

/// <summary>The demo's built-in pacing. Every tenth stair holds a boss and asks for less than its neighbours.</summary>
public static class VerticalSliceDefaults
{
    public static readonly IReadOnlyList<BigNumber> Requirements = Array.ConvertAll<double, BigNumber>(
    [
        5, 10, 16, 24, 34, 46, 60, 75, 95, 120,
        90, 950, 1_100, 1_300, 1_550, 1_850, 2_200, 2_550, 2_950, 3_350,
        360, 3_800, 4_300, 4_900, 5_600, 6_400, 7_300, 8_300, 9_400, 10_600,
        2_200, 22_000, 25_000, 28_500, 32_500, 37_000, 42_000, 48_000, 55_000, 63_000,
        9_000,
    ], BigNumber.FromDouble);

    /// <summary>The table's entry; zero outside the table.</summary>
    public static BigNumber GetRequirementForStair(int stairIndex) => Requirements.ElementAtOrDefault(stairIndex);
}
