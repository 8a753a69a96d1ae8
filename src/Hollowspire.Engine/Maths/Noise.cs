/*
 * Hashes the four corners of the unit cell around a point into diagonal slopes and blends their
 * heights there, so equal coordinates give equal values with no stored state.
 */
namespace Hollowspire.Engine.Maths;

public static class Noise
{
    /// <summary>Smooth gradient noise from 0 to 1 that changes over about one unit.</summary>
    public static float Perlin(float x, float y)
    {
        int cellX = Calc.FloorToInt(x), cellY = Calc.FloorToInt(y);
        float u = x - cellX, v = y - cellY;
        float lower = Calc.Lerp(Slope(cellX, cellY, u, v), Slope(cellX + 1, cellY, u - 1, v), Fade(u));
        float upper = Calc.Lerp(Slope(cellX, cellY + 1, u, v - 1), Slope(cellX + 1, cellY + 1, u - 1, v - 1), Fade(u));
        // At whole coordinates the cell's own corner has all the weight and a height of 0, so
        // Perlin(3, 5) is 0.5.
        return Calc.Clamp01(0.5f + 0.5f * Calc.Lerp(lower, upper, Fade(v)));
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static float Slope(int cellX, int cellY, float u, float v)
    {
        uint hash = (uint)cellX * 0x9E3779B1 ^ (uint)cellY * 0x85EBCA77;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        return (hash >> 31 == 0 ? u : -u) + ((hash >> 30 & 1) == 0 ? v : -v);
    }
}
