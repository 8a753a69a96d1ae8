/*
 * Keeps two amounts for each currency: a balance that can be spent, and a lifetime total that
 * spending leaves alone. Add scales income by the multiplier and puts the same result into both,
 * while TrySpend and negative amounts change only the balance. Each amount is stored before its
 * own event is raised.
 */
using Hollowspire.Core.Math;
using Hollowspire.Data;
using Hollowspire.Services.Save;

namespace Hollowspire.Domain.Wallet;

public sealed class WalletService : IWalletService, ISavable
{
    /// <summary>An income multiplier this close to 1 is not applied.</summary>
    private const double MultiplierTolerance = 0.0001;

    private Dictionary<CurrencyId, BigNumber> _balances = [];
    private Dictionary<CurrencyId, BigNumber> _lifetime = [];
    private Func<CurrencyId, double>? _incomeMultiplierProvider;

    public event Action<CurrencyId, BigNumber>? WalletChanged;

    public event Action<CurrencyId, BigNumber>? LifetimeChanged;

    public string SaveKey => "wallet";

    public Type StateType => typeof(WalletState);

    public BigNumber Get(CurrencyId currency) => _balances.GetValueOrDefault(currency);

    public BigNumber GetLifetime(CurrencyId currency) => _lifetime.GetValueOrDefault(currency);

    public void SetIncomeMultiplierProvider(Func<CurrencyId, double>? provider) => _incomeMultiplierProvider = provider;

    public void Add(CurrencyId currency, BigNumber amount)
    {
        if (amount.IsPositive)
            amount = MultiplyIncome(currency, amount);
        // Tested after the scaling, since a multiplier of 0 can turn income into nothing; then no
        // event is raised.
        if (amount.IsZero)
            return;

        // WalletChanged goes out here, before the total grows, so a listener that calls
        // GetLifetime still gets the old one.
        SetBalance(currency, Get(currency) + amount);
        if (!amount.IsPositive)
            return;

        BigNumber total = _lifetime[currency] = GetLifetime(currency) + amount;
        LifetimeChanged?.Invoke(currency, total);
    }

    public bool TrySpend(CurrencyId currency, BigNumber amount)
    {
        // Must come before the balance test, which would refuse a free purchase while the balance
        // is below zero.
        if (amount.IsZero)
            return true;
        if (Get(currency) < amount)
            return false;

        SetBalance(currency, Get(currency) - amount);
        return true;
    }

    public void Reset(CurrencyId currency)
    {
        // Both entries go before either event, so listeners see the currency fully cleared. One
        // that had no entry raises nothing.
        bool hadBalance = _balances.Remove(currency);
        bool hadLifetime = _lifetime.Remove(currency);
        if (hadBalance)
            WalletChanged?.Invoke(currency, BigNumber.Zero);
        if (hadLifetime)
            LifetimeChanged?.Invoke(currency, BigNumber.Zero);
    }

    public object CaptureState() => new WalletState { Balances = new(_balances), Lifetime = new(_lifetime) };

    public void RestoreState(object? state)
    {
        (state as WalletState)?.Check();

        // Lifetime totals mean nothing without balances, though all of them may be spent; balances without totals are the best
        // guess at them.
        WalletState saved = state is WalletState { Balances: not null } wallet ? wallet : new WalletState();
        Dictionary<CurrencyId, BigNumber> balances = saved.Balances ?? [];
        Dictionary<CurrencyId, BigNumber> lifetime = saved.Lifetime is { Count: > 0 } ? saved.Lifetime : balances;
        // Two copies are needed: without saved totals both names mean one dictionary, and spending
        // would then lower the lifetime total too.
        _balances = new(balances);
        _lifetime = new(lifetime);

        // Runs over the record rather than the fields, so a listener may change the wallet without
        // breaking the loop.
        foreach ((CurrencyId currency, BigNumber balance) in balances)
            WalletChanged?.Invoke(currency, balance);
        foreach ((CurrencyId currency, BigNumber total) in lifetime)
            LifetimeChanged?.Invoke(currency, total);
    }

    private BigNumber MultiplyIncome(CurrencyId currency, BigNumber income)
    {
        double multiplier = _incomeMultiplierProvider?.Invoke(currency) ?? 1;
        // NaN fails this comparison and falls through to the refusal below, as positive infinity
        // does. A multiplier of 1.00005 lies within the tolerance and leaves the income as it is.
        if (multiplier <= 0)
            return BigNumber.Zero;
        if (double.IsFinite(multiplier))
            return Math.Abs(multiplier - 1) > MultiplierTolerance ? income * multiplier : income;

        Log.Error($"[WalletService] Refusing NaN/Infinity income multiplier for {currency}.");
        return BigNumber.Zero;
    }

    private void SetBalance(CurrencyId currency, BigNumber balance)
    {
        _balances[currency] = balance;
        WalletChanged?.Invoke(currency, balance);
    }
}
