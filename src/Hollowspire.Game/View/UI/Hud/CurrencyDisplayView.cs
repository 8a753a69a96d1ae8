/*
 * Writes the wallet's balance of one currency into a label, once on binding and again on each
 * change of that currency. Refresh hands Vyre to a BalanceCounter, which animates rises, and
 * writes everything else itself.
 */
using Hollowspire.Core.Bootstrap;
using Hollowspire.Core.Math;
using Hollowspire.Data;
using Hollowspire.Domain.Wallet;

namespace Hollowspire.View.UI.Hud;

/// <summary>The balance of one currency. Vyre counts up to each rise; the others are simply written.</summary>
public sealed class CurrencyDisplayView : GameView
{
    private const float VyreGainScale = 1.14f;

    internal CurrencyId Currency = CurrencyId.Gold;
    internal Label AmountLabel = null!;

    private IWalletService _wallet = null!;
    private BalanceCounter _vyre = null!;

    public void Refresh(BigNumber amount)
    {
        // A refused balance, one that is equal or lower, is written here. The counter has already
        // killed its running count, so that cannot overwrite the text.
        if (Currency != CurrencyId.Vyre || !_vyre.TryCountUp(amount))
            AmountLabel.Text = amount.ToShortString();
    }

    protected override void OnCreate() => _vyre = new BalanceCounter(AmountLabel) { GainScale = VyreGainScale };

    protected override void Bind(ServiceLocator services)
    {
        _wallet = services.Get<IWalletService>();
        _wallet.WalletChanged += OnWalletChanged;
        Refresh(_wallet.Get(Currency));
    }

    protected override void Unbind()
    {
        _wallet.WalletChanged -= OnWalletChanged;
        // Forgets the old balance, so the first one after another Bind is written without counting
        // up.
        _vyre.Reset();
    }

    private void OnWalletChanged(CurrencyId currency, BigNumber balance)
    {
        if (currency == Currency)
            Refresh(balance);
    }
}
