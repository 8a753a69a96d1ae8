using Hollowspire.Core.Math;

namespace Hollowspire.Domain.Combat;

/// <summary>One hit, or one frame of passive damage.</summary>
/// <param name="Source">What dealt it.</param>
/// <param name="Amount">The Vyre paid, before the wallet's income multiplier.</param>
/// <param name="ScreenPosition">Where the click was; (0, 0) for automatic clicks and passive damage.</param>
/// <param name="IsCrit">Whether it was a critical hit.</param>
public readonly record struct DamageContext(DamageSourceKind Source, BigNumber Amount, Vector2 ScreenPosition, bool IsCrit)
{
    /// <summary>A hit of the player's own click, told from an automatic one by the place on screen that only it carries.</summary>
    public bool IsManualClick => Source == DamageSourceKind.Click && ScreenPosition.LengthSquared() >= 1;
}
