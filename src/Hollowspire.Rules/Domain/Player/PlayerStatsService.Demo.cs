/*
 * Replaces parts of the normal result when demo mode is on. Recalculate calls
 * ApplyActiveVerticalSlice after the upgrades are applied, and hired companions in slots 2 and 3
 * then add extra clicks and crit damage. The amounts come from replaceable providers, which are
 * asked again at each recalculation.
 */
using Hollowspire.Core.Math;

namespace Hollowspire.Domain.Player;

// The demo has no passive damage: there the companions strengthen the click instead.
public sealed partial class PlayerStatsService
{
    private const int MulticastGirlSlot = 2;
    private const int CritDamageGirlSlot = 3;

    private bool _activeVerticalSlice;
    /// <summary>
    /// With the default providers, slot 2 gives 1 extra click, and slot 3 raises crit damage from 2
    /// to 3.
    /// </summary>
    private Func<int> _secondGirlMulticastBonus = () => 1;
    private Func<float> _baseCritDamageMultiplier = () => DefaultCritDamageMultiplier;
    private Func<float> _thirdGirlCritDamageBonus = () => 1;

    /// <summary>Switches demo mode on or off. A provider that is left out stays as it was.</summary>
    public void SetActiveVerticalSliceMode(
        bool enabled,
        Func<int>? secondGirlMulticastBonus = null,
        Func<float>? baseCritDamageMultiplier = null,
        Func<float>? thirdGirlCritDamageBonus = null)
    {
        _activeVerticalSlice = enabled;
        _secondGirlMulticastBonus = secondGirlMulticastBonus ?? _secondGirlMulticastBonus;
        _baseCritDamageMultiplier = baseCritDamageMultiplier ?? _baseCritDamageMultiplier;
        _thirdGirlCritDamageBonus = thirdGirlCritDamageBonus ?? _thirdGirlCritDamageBonus;
        Recalculate();
    }

    private void ApplyActiveVerticalSlice()
    {
        // Discards the base and upgrade Dps gathered so far, so this has to run after the
        // upgrades.
        Dps = BigNumber.Zero;
        // The floor of 1 keeps a crit from dealing less than a normal click.
        CritDamageMultiplier = Math.Max(1, _baseCritDamageMultiplier());
        if (_girls is not null)
            ApplyActiveVerticalSliceGirlBonuses();
    }

    private void ApplyActiveVerticalSliceGirlBonuses()
    {
        if (IsGirlHired(MulticastGirlSlot))
            MulticastExtraClicks += Math.Max(0, _secondGirlMulticastBonus());
        if (IsGirlHired(CritDamageGirlSlot))
            CritDamageMultiplier += Math.Max(0, _thirdGirlCritDamageBonus());
        // Upgrades can add up to more than 1; a total of 1.2 becomes 1 here.
        CritChance = Math.Min(CritChance, 1);
    }
}
