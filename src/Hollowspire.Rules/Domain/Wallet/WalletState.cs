using System.Runtime.Serialization;
using Hollowspire.Core.Math;
using Hollowspire.Data;

namespace Hollowspire.Domain.Wallet;

public sealed class WalletState
{
    private Dictionary<CurrencyId, BigNumber>? _balances = [];

    /// <summary>The balances; null in a record read from a text that has none, which restores an empty wallet.</summary>
    public Dictionary<CurrencyId, BigNumber>? Balances
    {
        get => _balances;
        init => _balances = value;
    }

    public Dictionary<CurrencyId, BigNumber> Lifetime { get; init; } = [];

    // Without this, a record without balances would read as one whose balances are all spent.
    [OnDeserializing]
    private void ForgetBalances(StreamingContext context) => _balances = null;
}
