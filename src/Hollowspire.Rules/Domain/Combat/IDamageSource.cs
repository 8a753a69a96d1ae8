using Hollowspire.Core.Math;

namespace Hollowspire.Domain.Combat;

/// <summary>Something that deals damage by itself as time passes.</summary>
public interface IDamageSource
{
    DamageSourceKind Kind { get; }

    /// <summary>The Vyre dealt over a span of game time.</summary>
    BigNumber Tick(float deltaTime);
}
