/*
 * Puts an Offer on the card. Refresh calls Write for the texts and then Dress for the icon,
 * colours and button look, in that order because Dress hides the level and effect labels when
 * Write left them empty. Tick calls PulseGlow in each frame while the shown offer is affordable.
 */
using Hollowspire.Core.Math;
using Hollowspire.Domain.Upgrade;
using Hollowspire.Engine.Assets;

namespace Hollowspire.View.UI.Shop;

// The card's words and colours.
public sealed partial class UpgradeCardView
{
    private const string FallbackIcon = "icons/vyre";
    private const float GlowRadiansPerSecond = 4;

    internal Image Icon = null!;
    internal UiNode Padlock = null!;
    internal Label NameLabel = null!;
    internal Label LevelLabel = null!;
    internal Label EffectLabel = null!;
    internal PriceButton BuyButton = null!;

    /// <summary>Calls to the player while he can afford the next level.</summary>
    internal UiNode Glow = null!;

    private void Write(Offer offer)
    {
        int cap = _upgrades.GetLevelCap(Upgrade.Id);
        NameLabel.Text = offer.Locked ? "???" : Loc.Name(Upgrade.DisplayName);
        LevelLabel.Text = offer.Locked ? "" : Loc.T("Lv ", "Ур. ") + offer.Level + (IsArtifact ? $"/{cap}" : "");
        // An upgrade not yet owned is at level 0 and shows the effect of level 1.
        EffectLabel.Text = offer.Locked || IsArtifact ? "" : EffectText(Upgrade.EffectAt(Math.Max(offer.Level, 1)));
        // The first match wins, so a missing girl level is named before MAX, and the price is left
        // for an offer that is on sale.
        BuyButton.Label.Text =
            offer.Locked ? LockedHint() :
            offer.MissingGirlLevel > 0 ? GirlLevelHint(offer.MissingGirlLevel) :
            offer.Maxed ? Loc.T("MAX", "МАКС") :
            offer.Cost.ToShortString();
    }

    private string EffectText(BigNumber effect) => Upgrade.Kind switch
    {
        UpgradeKind.Dpc => $"+{effect}{Loc.T(" VYRE / CLICK", " ВАЙРА / КЛИК")}",
        UpgradeKind.Dps => $"+{effect}{Loc.T(" VYRE / SEC", " ВАЙРА / СЕК")}",
        UpgradeKind.CritChance => $"+{UpgradeTexts.FormatPercent(effect.ToDouble())}{Loc.T(" crit chance", " шанс крита")}",
        _ => $"+{UpgradeTexts.FormatPercent(effect.ToDouble())}",
    };

    private void Dress(Offer offer)
    {
        Icon.Sprite = Art.Get(Upgrade.Icon ?? FallbackIcon);
        (Icon.Active, Padlock.Active) = (!offer.Locked, offer.Locked);
        (LevelLabel.Active, EffectLabel.Active) = (LevelLabel.Text.Length > 0, EffectLabel.Text.Length > 0);
        NameLabel.Color = offer.Locked ? Palette.Disabled : Palette.Highlight;
        Node.Color = offer.Affordable ? Palette.CardLit : offer.Locked ? Palette.CardDim : Palette.Card;
        Node.Rim.Color = offer.Affordable || offer.Maxed ? Palette.Gold : Palette.RimDim;
        // A card that is on sale but too dear still takes presses; TryBuy settles them.
        Node.Interactable = offer.OnSale;
        Glow.Active = offer.Affordable;
        // Maxed is tested first because OnSale is false for it too. Note then covers locked and
        // girl-gated cards, whose button holds a hint.
        BuyButton.Look =
            offer.Maxed ? PriceLook.Complete :
            !offer.OnSale ? PriceLook.Note :
            offer.Affordable ? PriceLook.Price :
            PriceLook.TooDear;
    }

    /// <summary>
    /// The phase comes from the clock and not from the card, so cards that glow together pulse in
    /// step.
    /// </summary>
    private void PulseGlow() => Glow.Opacity = Calc.Lerp(0.3f, 1, Calc.Wave(Time.UnscaledNow * GlowRadiansPerSecond));
}
