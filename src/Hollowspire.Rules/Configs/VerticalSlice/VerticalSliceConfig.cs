using Hollowspire.Core.Math;

namespace Hollowspire.Configs.VerticalSlice;

/// <summary>The settings of the demo.</summary>
public sealed record VerticalSliceConfig
{
    public bool DisablePassiveDps { get; init; } = true;

    /// <summary>Whether the first stairs take hand-set requirements in place of the stair curve's.</summary>
    public bool UseManualStairPacing { get; init; } = true;

    public StairPacingProfile StairPacingProfile { get; init; } = new();

    public int ManualPacingStairCount { get; init => field = Math.Clamp(value, 1, VerticalSliceDefaults.Requirements.Count); } =
        VerticalSliceDefaults.Requirements.Count;

    public int SecondGirlMulticastBonus { get; init => field = Math.Max(value, 0); } = 1;

    public float BaseCritDamageMultiplier { get; init => field = Math.Max(value, 1); } = 2;

    public float ThirdGirlCritDamageBonus { get; init => field = Math.Max(value, 0); } = 1;

    /// <summary>The game time after which the witch dies, as soon as the climb is at <see cref="ForceWitchDeathAtStair"/>.</summary>
    public float ForceWitchDeathAfterSeconds { get; init; } = 1200;

    public int ForceWitchDeathAtStair { get; init; } = 30;

    public int DemoVictoryBossStair { get; init; } = 40;

    public bool TryGetRequirement(int stairIndex, out BigNumber requirement)
    {
        requirement = BigNumber.Zero;
        if (!UseManualStairPacing || stairIndex >= ManualPacingStairCount)
            return false;

        if (!StairPacingProfile.TryGetRequirement(stairIndex, out requirement))
            requirement = VerticalSliceDefaults.GetRequirementForStair(stairIndex);
        return requirement.IsPositive;
    }
}
