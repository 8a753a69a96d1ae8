/*
 * Connects the companions to the player's numbers. SetGirls subscribes to the service's events so
 * that each reported change triggers a full Recalculate, which outside demo mode adds
 * ComputeGirlsDps to Dps.
 */
using Hollowspire.Core.Math;
using Hollowspire.Domain.Girls;

namespace Hollowspire.Domain.Player;

public sealed partial class PlayerStatsService
{
    private IGirlsService? _girls;

    public void SetGirls(IGirlsService? girls)
    {
        // The old service is released first; otherwise it would go on triggering recalculations,
        // and setting the same one twice would double them.
        if (_girls is not null)
        {
            _girls.GirlHired -= OnGirlChanged;
            _girls.GirlUpgraded -= OnGirlChangedWithLevel;
            _girls.GirlDoblestPerformed -= OnGirlChangedWithLevel;
            _girls.GirlRarityGranted -= OnGirlChangedWithLevel;
            _girls.GirlRarityBonusGranted -= OnGirlChangedWithLevel;
            _girls.RunStateReset -= Recalculate;
        }

        _girls = girls;
        if (girls is not null)
        {
            girls.GirlHired += OnGirlChanged;
            girls.GirlUpgraded += OnGirlChangedWithLevel;
            girls.GirlDoblestPerformed += OnGirlChangedWithLevel;
            girls.GirlRarityGranted += OnGirlChangedWithLevel;
            girls.GirlRarityBonusGranted += OnGirlChangedWithLevel;
            girls.RunStateReset += Recalculate;
        }

        Recalculate();
    }

    private void OnGirlChanged(int slot) => Recalculate();

    /// <summary>
    /// The arguments are ignored, since Recalculate reads the whole state again.
    /// </summary>
    private void OnGirlChangedWithLevel(int slot, int level) => Recalculate();

    /// <summary>
    /// False as well when no service is set.
    /// </summary>
    private bool IsGirlHired(int slot) => _girls?.StateOf(slot) is { Hired: true };

    private BigNumber ComputeGirlsDps()
    {
        if (_girls is null)
            return BigNumber.Zero;

        double idle = 0;
        // Slots are numbered from 1, so the last one equals the count.
        for (int slot = 1; slot <= _girls.States.Count; slot++)
            idle += _girls.GetIdleDpsContribution(slot);

        double bonus = _metaProgression?.GetGirlsPassiveVyreBonus() ?? 0;
        // The meta bonus scales the whole sum: idle damage of 10 with a bonus of 0.25 gives 12.5.
        return idle > 0 ? BigNumber.FromDouble(Saturating.Finite(idle * (1 + bonus))) : BigNumber.Zero;
    }
}
