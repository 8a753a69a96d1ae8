namespace Hollowspire.Engine.Maths;

/// <summary>The SplitMix64 generator: the same seed gives the same draws on every machine and runtime.</summary>
public sealed class SeededRandom(long seed) : IRandom
{
    private ulong _state = (ulong)seed;

    public float Fraction() => (Next() >> 40) / (float)(1 << 24);

    public int Index(int count) => count <= 0 ? 0 : (int)((Next() >> 32) * (ulong)count >> 32);

    private ulong Next()
    {
        ulong bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
