/*
 * Carries out a rebirth: it checks the rule, announces the start, pays the reward, resets the run
 * and announces the end. The reward is computed live from the current stair, so it has to be paid
 * before the stair goes back to 0.
 */
using Hollowspire.Configs.Prestige;
using Hollowspire.Core.Math;
using Hollowspire.Data;
using Hollowspire.Domain.Player;
using Hollowspire.Domain.Stairs;
using Hollowspire.Domain.Upgrade;
using Hollowspire.Domain.Wallet;

namespace Hollowspire.Domain.Prestige;

public sealed class PrestigeService(
    IWalletService wallet, IUpgradeService upgrades, IStairsService stairs, IPlayerStatsService stats, PrestigeConfig? config)
    : IPrestigeService
{
    private Func<bool>? _canPrestigeOverride;

    public event Action? PrestigeStarting;

    public event Action? Prestiged;

    /// <summary>
    /// An override decides alone, and the stair is compared only when none is set.
    /// </summary>
    public bool CanPrestige => _canPrestigeOverride?.Invoke() ?? CurrentStair >= MinStairForPrestige;

    public int MinStairForPrestige => config?.MinStairForPrestige ?? 1;

    public int CurrentStair => stairs.CurrentIndex;

    public CurrencyId RewardCurrency => config?.RewardCurrency ?? CurrencyId.Gold;

    /// <summary>
    /// Without a config there is no reward, though a rebirth is still possible from stair index 1.
    /// </summary>
    public BigNumber PendingReward => config?.ComputeReward(CurrentStair) ?? BigNumber.Zero;

    public void SetCanPrestigeOverride(Func<bool>? provider) => _canPrestigeOverride = provider;

    public bool TryPerformSoftReset()
    {
        if (!CanPrestige)
            return false;

        PrestigeStarting?.Invoke();

        // A reward in one of the run's own currencies would be wiped at once.
        if (PendingReward.IsPositive && RewardCurrency is not (CurrencyId.Gold or CurrencyId.Vyre))
            wallet.Add(RewardCurrency, PendingReward);

        wallet.Reset(CurrencyId.Vyre);
        wallet.Reset(CurrencyId.Gold);
        upgrades.ResetAll();
        stairs.SetCurrentStair(0);
        // Follows ResetAll, because the stats still include the old upgrade levels until they are
        // recalculated; Prestiged handlers then see the new numbers.
        stats.Recalculate();
        Prestiged?.Invoke();
        return true;
    }
}
