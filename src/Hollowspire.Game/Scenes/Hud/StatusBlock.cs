/*
 * Creates the labels and the bar first, because each is used twice: as a node in the tree and as a
 * reference given to HUDController, which works on those same objects. The dock comes ready made
 * from the caller. It is attached here as the last child, and its Dpc and Dps labels go to the
 * same controller as the rest.
 */
using Hollowspire.View.UI.Hud;

namespace Hollowspire.Scenes.Hud;

/// <summary>The balance, the floor and the stair bar above the stage, and the dock below it.</summary>
internal static class StatusBlock
{
    public static UiNode Build(Dock dock)
    {
        // It has no place of its own, because the Balance line below sets it beside the vyre icon.
        var vyre = new Label("VyreLabel") { Fit = Axes.Both, Style = Styles.Leaded(62) };
        var perSecond = new Label("VyrePerSecLabel") { Place = Place.AlongTop(80, 28), Color = Palette.VyrePale, Style = Styles.Leaded(23) };
        var floor = new Divider("FloorLabel", size: 28) { Place = Place.At(Anchor.Top, 0, -106, 470, 44) };
        var bar = new Bar("StairBar", Color.Hex(0x9a4dff)) { Place = Place.At(Anchor.Top, 0, -148, 568, 36) };

        return new UiNode("Status")
        {
            Place = Place.Fill(),
            Components =
            [
                new HUDController
                {
                    VyreLabel = vyre,
                    VyrePerSecLabel = perSecond,
                    StairIndexLabel = floor.Label,
                    HpLabel = bar.Label,
                    HpFill = bar.Fill,
                    HpGlowDistance = new Vector2(3, 3),
                    DpcLabel = dock.Dpc,
                    DpsLabel = dock.Dps,
                },
            ],
            Children =
            [
                new Image("Shade") { Place = Place.At(Anchor.Top, 0, 190, 1000, 500), Sprite = Shapes.Glow, Color = Palette.Lead },
                Widgets.Line("Balance", 22, new Icon("Icon", "icons/vyre") { Size = new(72) }, vyre).Placed(Place.AlongTop(10, 0)),
                perSecond,
                floor,
                bar,
                dock,
            ],
        };
    }
}
