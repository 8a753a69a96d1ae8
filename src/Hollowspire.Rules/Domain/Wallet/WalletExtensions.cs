using Hollowspire.Core.Math;
using Hollowspire.Data;

namespace Hollowspire.Domain.Wallet;

public static class WalletExtensions
{
    /// <summary>Spends a price that is a plain number. One that has reached the largest double is beyond any balance.</summary>
    public static bool TryPay(this IWalletService wallet, CurrencyId currency, double price) =>
        price < double.MaxValue && wallet.TrySpend(currency, BigNumber.FromDouble(price));
}
