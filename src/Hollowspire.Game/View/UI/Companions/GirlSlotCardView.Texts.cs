/*
 * Turns a companion's figures into text for the card and its tooltip. Details builds the tooltip's
 * body from a Standing, and CardTooltip hands it over for the companion that the card last drew.
 */
using System.Globalization;
using Hollowspire.View.UI.Tooltips;

namespace Hollowspire.View.UI.Companions;

public sealed partial class GirlSlotCardView
{
    /// <summary>A companion's price or output in short: 999, 1.23K, 1.50B, and from a thousand trillion on 1.00E+015.</summary>
    public static string FormatBig(double value)
    {
        // Keeps the decimal point in every language.
        CultureInfo invariant = CultureInfo.InvariantCulture;
        // The first arm that fits wins, so an upper bound is enough: 1234 fails the first, passes
        // the second and reads 1.23K. Negative values land in the first arm.
        return value switch
        {
            < 1e3 => ((long)Math.Round(value)).ToString(invariant),
            < 1e6 => string.Create(invariant, $"{value / 1e3:F2}K"),
            < 1e9 => string.Create(invariant, $"{value / 1e6:F2}M"),
            < 1e12 => string.Create(invariant, $"{value / 1e9:F2}B"),
            < 1e15 => string.Create(invariant, $"{value / 1e12:F2}T"),
            _ => value.ToString("E2", invariant),
        };
    }

    /// <summary>
    /// Zero gives no text at all, prefix included, so "R+0" is never shown.
    /// </summary>
    private static string Tally(string prefix, int count) => count > 0 ? prefix + count : "";

    private static string PerSecond(double vyre) => FormatBig(vyre) + Loc.T(" Vyre / sec", " вайры / сек");

    private string Details(Standing girl)
    {
        if (!girl.Hired)
            return Loc.T("Total Vyre she'd bring if hired:\n+", "Всего вайры принесёт после найма:\n+") + PerSecond(girl.Output);

        // Asked for only once she is hired; a gain of zero drops the last line.
        double gain = _girls.GetUpgradeDpsGain(Slot);
        return Loc.T("Level ", "Уровень ") + girl.Level + Tally("  R+", girl.Rarity) + Tally(Loc.T("  Valor ", "  Доблесть "), girl.Doblest)
            + "\n" + Loc.T("Total Vyre she brings:\n+", "Всего вайры приносит:\n+") + PerSecond(girl.Output)
            + (gain > 0 ? Loc.T("\nPer upgrade: +", "\nЗа апдейт: +") + PerSecond(gain) : "");
    }

    private sealed class CardTooltip(GirlSlotCardView card) : TooltipSource
    {
        /// <summary>
        /// Null, meaning no text, before the first drawing and for a locked card.
        /// </summary>
        protected override string? Describe() =>
            card._shown is { Locked: false } girl ? $"<b><color=#FFD700>{Loc.Name(girl.Name)}</color></b>\n\n{card.Details(girl)}" : null;
    }
}
