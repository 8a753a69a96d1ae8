using Hollowspire.Data;
using Hollowspire.Domain.Player;
using Hollowspire.Domain.Upgrade;
using Hollowspire.Domain.Wallet;

namespace Hollowspire.Domain.Death;

/// <summary>The part of a death that takes the run's currencies and upgrades. The rest is the caller's to reset.</summary>
public sealed class DeathHandler(IWalletService? wallet, IUpgradeService? upgrades, IPlayerStatsService? stats)
{
    public void PerformDeathReset()
    {
        wallet?.Reset(CurrencyId.Vyre);
        wallet?.Reset(CurrencyId.Gold);
        upgrades?.ResetAll();
        stats?.Recalculate();
    }
}
