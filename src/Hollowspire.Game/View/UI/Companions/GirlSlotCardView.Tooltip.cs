/*
 * Shows the companion's details in the shared TooltipUI while the pointer is over her card. The
 * text comes from _shown, the snapshot that the card's Tick keeps.
 */
using Hollowspire.View.UI.Shop;

namespace Hollowspire.View.UI.Companions;

public sealed partial class GirlSlotCardView
{
    private bool _hovered;

    private static string PerSecond(double vyre) => FormatBig(vyre) + Loc.T(" Vyre / sec", " вайры / сек");

    private void OnPointerEnter()
    {
        _hovered = true;
        RefreshTooltip();
    }

    private void OnPointerExit()
    {
        // TooltipUI is shared, so the card hides it only if it was itself hovered; otherwise it
        // could close another's text.
        if (_hovered)
            TooltipUI.Instance?.Hide();

        _hovered = false;
    }

    private void RefreshTooltip()
    {
        if (!_hovered)
            return;

        // A card that is locked under the pointer hides the tooltip instead of leaving old text
        // up.
        if (_shown is { Locked: false } girl)
            TooltipUI.Instance?.Show($"<b><color=#FFD700>{Loc.Name(girl.Name)}</color></b>\n\n{Details(girl)}");
        else
            TooltipUI.Instance?.Hide();
    }

    private string Details(Standing girl)
    {
        if (!girl.Hired)
            return Loc.T("Total Vyre she'd bring if hired:\n+", "Всего вайры принесёт после найма:\n+") + PerSecond(girl.Output);

        double gain = _girls.GetUpgradeDpsGain(Slot);
        return Loc.T("Level ", "Уровень ") + girl.Level + Tally("  R+", girl.Rarity) + Tally(Loc.T("  Valor ", "  Доблесть "), girl.Doblest)
            + "\n" + Loc.T("Total Vyre she brings:\n+", "Всего вайры приносит:\n+") + PerSecond(girl.Output)
            + (gain > 0 ? Loc.T("\nPer upgrade: +", "\nЗа апдейт: +") + PerSecond(gain) : "");
    }
}
