/*
 * Builds three small displays in one node that fills its parent, each run by its own view
 * component. The boss's bar and the effects' row are placed from the top, the tears from the
 * bottom right corner.
 */
using Hollowspire.Data;
using Hollowspire.View.UI.Hud;

namespace Hollowspire.Scenes.Hud;

/// <summary>The boss's countdown and the running effects below the stair bar, and the tears in the corner.</summary>
internal static class Indicators
{
    public static UiNode Build() => new("Indicators") { Place = Place.Fill(), Children = [BossTimer(), BuffBar(), Tears()] };

    private static UiNode BossTimer()
    {
        var bar = new Bar("BossBar", Palette.Danger) { Place = Place.Fill() };
        return new UiNode("BossTimer")
        {
            Place = Place.At(Anchor.Top, 0, -186, 488, 34),
            Components = [new BossTimerView { Panel = bar }],
            Children = [bar],
        };
    }

    /// <summary>
    /// The timer above ends at 186 + 34 = 220, so this row starts 3 below it. Its width of 0 grows
    /// with the effects it holds.
    /// </summary>
    private static UiNode BuffBar() => new("BuffBar")
    {
        Place = Place.At(Anchor.Top, 0, -223, 0, 42),
        Fit = Axes.Width,
        Layout = new Row(4),
        Components = [new BuffStatusBarView()],
    };

    private static Pane Tears()
    {
        // The left inset is where the icon ends: 22 + 30 = 52.
        var amount = new Caption("Amount") { Place = Place.Fill(new Insets(52, 4, 22, 4)), Style = Styles.Strong(21) };
        return new IconPill("TearsPill", "icons/tears", iconSize: 30, iconInset: 22, amount)
        {
            Place = Place.At(Anchor.BottomRight, -24, 24, 176, 44),
            Color = Palette.CardDim,
            Components = [new CurrencyDisplayView { Currency = CurrencyId.RuzuvudTears, AmountLabel = amount }],
        };
    }
}
