using System.Runtime.Serialization;
using Hollowspire.Core.Math;
using Hollowspire.Data;
using Hollowspire.Services.Save;

namespace Hollowspire.Domain.Wallet;

public sealed class WalletState : ICheckedState
{
    private Dictionary<CurrencyId, BigNumber>? _balances = [];

    /// <summary>The balances; null in a record read from a text that has none, which restores an empty wallet.</summary>
    public Dictionary<CurrencyId, BigNumber>? Balances
    {
        get => _balances;
        init => _balances = value;
    }

    public Dictionary<CurrencyId, BigNumber> Lifetime { get; init; } = [];

    /// <summary>The game spends only what a balance holds and adds only amounts above zero, and lifetime totals only grow.</summary>
    public void Check()
    {
        SavedValue.NotNegative(Balances, nameof(Balances));
        SavedValue.NotNegative(Lifetime, nameof(Lifetime));
    }

    // Without this, a record without balances would read as one whose balances are all spent.
    [OnDeserializing]
    private void ForgetBalances(StreamingContext context) => _balances = null;
}
