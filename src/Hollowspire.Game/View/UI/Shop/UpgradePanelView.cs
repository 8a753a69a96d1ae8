/*
 * Keeps a button's label and enabled state in step with one upgrade's level, price and
 * affordability. Bind subscribes to the upgrade and wallet services and then draws once through
 * Refresh, which reads everything from the services again, so no copy of the state is kept here. A
 * click only asks the service to buy, and the label changes when the purchase event comes back.
 */
using Hollowspire.Configs.Upgrades;
using Hollowspire.Core.Bootstrap;
using Hollowspire.Core.Math;
using Hollowspire.Data;
using Hollowspire.Domain.Upgrade;
using Hollowspire.Domain.Wallet;

namespace Hollowspire.View.UI.Shop;

/// <summary>A button that sells one upgrade under a single label, for where there is no room for a card.</summary>
public sealed class UpgradePanelView(UpgradeConfig upgrade) : GameView<Button>
{
    /// <summary>
    /// Must be assigned before Bind runs, because Refresh writes to it at once.
    /// </summary>
    internal Label Label = null!;

    private IUpgradeService _upgrades = null!;
    private IWalletService _wallet = null!;

    protected override void Bind(ServiceLocator services)
    {
        _upgrades = services.Get<IUpgradeService>();
        _wallet = services.Get<IWalletService>();
        _upgrades.UpgradePurchased += OnPurchased;
        _wallet.WalletChanged += OnWalletChanged;
        Node.Clicked += OnClick;
        Refresh();
    }

    protected override void Unbind()
    {
        _upgrades.UpgradePurchased -= OnPurchased;
        _wallet.WalletChanged -= OnWalletChanged;
        Node.Clicked -= OnClick;
    }

    protected override void OnLanguageChanged() => Refresh();

    private void OnPurchased(string id)
    {
        if (id == upgrade.Id)
            Refresh();
    }

    /// <summary>
    /// A change in any currency redraws the button, since whether it can be pressed depends on what
    /// the player can afford.
    /// </summary>
    private void OnWalletChanged(CurrencyId currency, BigNumber balance) => Refresh();

    private void OnClick() => _upgrades.TryBuy(upgrade.Id);

    private void Refresh()
    {
        string id = upgrade.Id;
        string price = _upgrades.IsMaxed(id) ? Loc.T(" (MAX)", " (МАКС)") : $" | {_upgrades.GetNextCost(id)}{Loc.T("g", "зол")}";
        Label.Text = Loc.Name(upgrade.DisplayName) + Loc.T("\nLv ", "\nУр. ") + _upgrades.GetLevel(id) + price;
        Node.Interactable = _upgrades.CanAfford(id);
    }
}
