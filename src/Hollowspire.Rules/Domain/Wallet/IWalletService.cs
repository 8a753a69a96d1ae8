using Hollowspire.Core.Math;
using Hollowspire.Data;

namespace Hollowspire.Domain.Wallet;

/// <summary>Each currency's balance, and its lifetime total: all that was earned since the currency was last reset.</summary>
public interface IWalletService
{
    event Action<CurrencyId, BigNumber>? WalletChanged;

    event Action<CurrencyId, BigNumber>? LifetimeChanged;

    BigNumber Get(CurrencyId currency);

    BigNumber GetLifetime(CurrencyId currency);

    /// <summary>Adds income, times the income multiplier. A negative amount lowers the balance alone, even below zero.</summary>
    void Add(CurrencyId currency, BigNumber amount);

    /// <summary>Sets where the factor on each currency's income comes from; null for a factor of 1.</summary>
    void SetIncomeMultiplierProvider(Func<CurrencyId, double>? provider);

    /// <summary>Spends an amount if the balance covers it.</summary>
    bool TrySpend(CurrencyId currency, BigNumber amount);

    /// <summary>Clears the balance and the lifetime total.</summary>
    void Reset(CurrencyId currency);
}
