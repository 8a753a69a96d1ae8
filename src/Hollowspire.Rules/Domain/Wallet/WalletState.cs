using Hollowspire.Core.Math;
using Hollowspire.Data;

namespace Hollowspire.Domain.Wallet;

public sealed class WalletState
{
    public Dictionary<CurrencyId, BigNumber> Balances { get; init; } = [];

    public Dictionary<CurrencyId, BigNumber> Lifetime { get; init; } = [];
}
