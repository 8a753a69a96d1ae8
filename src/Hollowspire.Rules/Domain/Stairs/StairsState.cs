using Hollowspire.Core.Math;
using Hollowspire.Services.Save;

namespace Hollowspire.Domain.Stairs;

public sealed class StairsState : ICheckedState
{
    public int CurrentIndex { get; init; }

    /// <summary>Part of the file format, always zero: the progress is the wallet's.</summary>
    public BigNumber CurrentHp { get; init; }

    public void Check() => SavedValue.NotNegative(CurrentIndex, nameof(CurrentIndex));
}
