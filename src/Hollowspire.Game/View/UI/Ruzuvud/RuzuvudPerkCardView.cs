/*
 * Shows the perk chosen by PerkId, rewriting its level, cost, colours and button in every Tick
 * from the Ruzuvud service and the wallet. No reading is kept between frames, so a new balance or
 * level shows without an event. PerkId has to be set before the first Tick, and the click handler
 * stays attached from Bind to Unbind.
 */
using Hollowspire.Core.Bootstrap;
using Hollowspire.Domain.Ruzuvud;
using Hollowspire.Data;
using Hollowspire.Domain.Wallet;
using Hollowspire.Engine.Audio;

namespace Hollowspire.View.UI.Ruzuvud;

/// <summary>One of Ruzuvud's perks: its level, and the tears that the next one costs.</summary>
public sealed class RuzuvudPerkCardView : GameView
{
    internal RuzuvudPerkId PerkId;
    internal Caption NameLabel = null!;
    internal Caption DescriptionLabel = null!;
    internal Label LevelLabel = null!;
    internal Label CostLabel = null!;
    internal Button UpgradeButton = null!;
    internal AudioSource? Audio;
    internal AudioClip? BuySfx;
    internal AudioClip? FailSfx;

    /// <summary>The perk's name and what it does, in English and in Russian.</summary>
    internal (string En, string Ru) DisplayName = ("Essence of Greed", "Сущность жадности");

    internal (string En, string Ru) Description = ("+10% global DPS / level. Infinite.", "+10% к общему DPS / уровень. Бесконечно.");

    private IRuzuvudService _ruzuvud = null!;
    private IWalletService _wallet = null!;

    protected override void OnCreate()
    {
        // The functions read DisplayName and Description when they are called, not when they are
        // assigned here.
        NameLabel.Words = () => Loc.T(DisplayName.En, DisplayName.Ru);
        DescriptionLabel.Words = () => Loc.T(Description.En, Description.Ru);
    }

    protected override void Bind(ServiceLocator services)
    {
        _ruzuvud = services.Get<IRuzuvudService>();
        _wallet = services.Get<IWalletService>();
        UpgradeButton.Clicked += Upgrade;
    }

    protected override void Unbind() => UpgradeButton.Clicked -= Upgrade;

    protected override void Tick()
    {
        int level = _ruzuvud.GetPerkLevel(PerkId);
        int max = _ruzuvud.GetPerkMaxLevel(PerkId);
        // A cap of int.MaxValue stands for no cap, so such a perk stays open even at that level.
        bool open = level < max || max == int.MaxValue;
        double cost = _ruzuvud.GetNextPerkCost(PerkId);
        // Includes open, so a perk at its cap leaves the button off whatever the balance.
        bool affordable = open && cost <= _wallet.Get(CurrencyId.RuzuvudTears).ToDouble();

        LevelLabel.Text = open ? string.Format(Loc.T("Lv {0}", "Ур. {0}"), level) : Loc.T("MAX", "МАКС");
        LevelLabel.Color = open ? Color.White : RuzuvudPanelView.MaxLevelColor;
        CostLabel.Text = open ? string.Format(Loc.T("{0} tears", "{0} слёз"), RuzuvudNumbers.Tears(cost)) : "";
        // At the cap this is the unaffordable colour, on an empty text.
        CostLabel.Color = affordable ? RuzuvudPanelView.AffordableColor : RuzuvudPanelView.UnaffordableColor;
        UpgradeButton.Interactable = affordable;
    }

    private void Upgrade() => Audio?.PlayOneShot(_ruzuvud.TryUpgradePerk(PerkId) ? BuySfx : FailSfx);
}
