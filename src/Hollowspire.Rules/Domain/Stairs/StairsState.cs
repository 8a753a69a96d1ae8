using Hollowspire.Core.Math;

namespace Hollowspire.Domain.Stairs;

public sealed class StairsState
{
    public int CurrentIndex { get; init; }

    /// <summary>Part of the file format, always zero: the progress is the wallet's.</summary>
    public BigNumber CurrentHp { get; init; }
}
