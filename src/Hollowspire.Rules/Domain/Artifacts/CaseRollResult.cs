using Hollowspire.Core.Math;

namespace Hollowspire.Domain.Artifacts;

/// <summary>What came out of the case. A refused opening reads as a loss of nothing, with the reason as its text.</summary>
/// <param name="Info">A short text for the player.</param>
/// <param name="GirlSlot">The companion who gained a level; 0 for none.</param>
/// <param name="VyreDelta">The Vyre won or, when negative, lost, before the wallet's income multiplier.</param>
public readonly record struct CaseRollResult(
    CaseOutcome Outcome,
    string Info,
    int GirlSlot = 0,
    string GirlName = "",
    BigNumber VyreDelta = default,
    bool IsPositive = false);
