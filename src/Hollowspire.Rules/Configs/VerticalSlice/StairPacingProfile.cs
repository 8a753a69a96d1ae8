using Hollowspire.Core.Math;

namespace Hollowspire.Configs.VerticalSlice;

/// <summary>Hand-set base requirements by stair index. An entry that is not positive counts as unset.</summary>
public sealed record StairPacingProfile
{
    public IReadOnlyList<BigNumber> Requirements { get; init; } = [];

    public bool TryGetRequirement(int stairIndex, out BigNumber requirement)
    {
        requirement = Requirements.ElementAtOrDefault(stairIndex);
        return requirement.IsPositive;
    }
}
