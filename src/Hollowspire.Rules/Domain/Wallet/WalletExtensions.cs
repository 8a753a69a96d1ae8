using Hollowspire.Core.Math;
using Hollowspire.Data;

namespace Hollowspire.Domain.Wallet;

public static class WalletExtensions
{
    /// <summary>Spends a price that is a plain number. One that has reached the largest double is beyond any balance.</summary>
    public static bool TryPay(this IWalletService wallet, CurrencyId currency, double price) =>
        price < double.MaxValue && wallet.TrySpend(currency, BigNumber.FromDouble(price));

    /// <summary>Whether the balance covers a price that <see cref="TryPay"/> would be asked for.</summary>
    public static bool CanPay(this IWalletService wallet, CurrencyId currency, double price) =>
        price <= 0 || (price < double.MaxValue && wallet.Get(currency) >= BigNumber.FromDouble(price));
}
