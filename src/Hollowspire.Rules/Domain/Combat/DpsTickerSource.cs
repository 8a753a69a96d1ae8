using Hollowspire.Core.Math;
using Hollowspire.Domain.Player;

namespace Hollowspire.Domain.Combat;

/// <summary>Deals the player's damage per second, except while <paramref name="isDisabled"/> holds.</summary>
public sealed class DpsTickerSource(IPlayerStatsService stats, Func<bool>? isDisabled) : IDamageSource
{
    public DamageSourceKind Kind => DamageSourceKind.Dps;

    public BigNumber Tick(float deltaTime) => isDisabled?.Invoke() == true || deltaTime <= 0 ? BigNumber.Zero : stats.Dps * deltaTime;
}
