using Hollowspire.Core.Math;

namespace Hollowspire.Domain.Player;

/// <summary>The numbers that combat uses, derived from everything the player owns.</summary>
public interface IPlayerStatsService
{
    event Action? StatsChanged;

    /// <summary>Vyre per click, before crits and multipliers.</summary>
    BigNumber Dpc { get; }

    /// <summary>Passive Vyre per second.</summary>
    BigNumber Dps { get; }

    double GoldMultiplier { get; }

    /// <summary>A probability, which may be above 1.</summary>
    double CritChance { get; }

    double CritDamageMultiplier { get; }

    int MulticastExtraClicks { get; }

    void Recalculate();
}
