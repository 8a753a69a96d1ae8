/*
 * Builds the node tree of a shop card and the view component that drives it. Build picks a layout
 * by the upgrade's kind, and PinnedMastery takes the stat layout directly; both layouts end in the
 * private Build, which differs only in the sizes it is given. There the view is made first, then
 * its icon, labels and button are hung in the tree, so view and tree share the same nodes.
 */
using Hollowspire.Configs.Upgrades;
using Hollowspire.Domain.Upgrade;
using Hollowspire.Engine.Assets;
using Hollowspire.Engine.Text;
using Hollowspire.View.UI.Motion;
using Hollowspire.View.UI.Shop;

namespace Hollowspire.Scenes.Shop;

/// <summary>A card of the shop: a round window with the icon, the words beside it and the price at the right.</summary>
internal static class UpgradeCard
{
    /// <summary>
    /// The pinned card hands this id to its view but bears a node name of its own, so it can be
    /// told apart from a list card that is named after the same id.
    /// </summary>
    private const string MasteryId = "dpc_basic";

    // The view has colours of its own for a card that cannot be pressed.
    private static readonly ControlTints Undimmed = ControlTints.Default with { Disabled = Color.White };

    /// <summary>A card of a list, named after its upgrade's id.</summary>
    public static UiNode Build(UpgradeConfig upgrade) =>
        upgrade.Kind == UpgradeKind.Artifact ? Artifact(upgrade.Id) : Stat(upgrade.Id, upgrade.Id);

    /// <summary>Vyre Mastery under a gem, to stand at the head of another list.</summary>
    public static UiNode PinnedMastery()
    {
        UiNode card = Stat("VyreMasteryPinned", MasteryId);
        card.Add(new Image("Gem")
        {
            Place = Place.At(Anchor.Top, 0, 8, 16, 20),
            Sprite = Shapes.Diamond,
            Components = [new RainbowGraphicTint { Saturation = 0.45f, UseUnscaledTime = true }],
        });
        return card;
    }

    /// <summary>
    /// The price button sits 18 off the middle line here, and the words get nearly twice an
    /// artifact card's width.
    /// </summary>
    private static PaneButton Stat(string name, string id) =>
        Build(name, id, height: 124, iconSize: 86, wordsWidth: 300, Place.At(Anchor.Right, -12, -18, 124, 46));

    private static PaneButton Artifact(string id) =>
        Build(id, id, height: 100, iconSize: 62, wordsWidth: 154, Place.At(Anchor.Right, -12, 0, 148, 46));

    private static PaneButton Build(string name, string id, float height, float iconSize, float wordsWidth, Place price)
    {
        // The window leaves 18 of the card's height free and stops at 90. A stat card gives
        // min(106, 90) = 90 for an icon of 86, an artifact card min(82, 90) = 82 for one of 62.
        // The words start 24 beyond this size.
        float windowSize = MathF.Min(height - 18, 90);
        // The view only refers to these nodes. One that is set here but left out of the children
        // below would be updated without being part of the card.
        var view = new UpgradeCardView(id)
        {
            Icon = new Icon("Icon") { Size = new Vector2(iconSize) },
            Padlock = new Icon("Padlock", "icons/lock") { Size = new Vector2(44), Alpha = 0.7f },
            NameLabel = Words("NameLabel", wordsWidth, Styles.Strong(25), Palette.Highlight),
            LevelLabel = Words("LevelLabel", 156, Styles.Body(19), Palette.Text),
            EffectLabel = Words("EffectLabel", 176, Styles.Strong(18), Palette.VyrePale),
            BuyButton = new PriceButton("BuyButton")
            {
                Place = price.PivotedAt(Anchor.Center),
                Tints = Undimmed,
                Components = [new ButtonJuice { ShadowColor = Palette.Lead }],
            },
            Glow = new Image("Glow") { Place = Place.Fill(-10), Sprite = Art.Get("shop/card-glow"), Color = Palette.Crit },
        };

        return new PaneButton(name)
        {
            Size = new Vector2(0, height),
            Tints = Undimmed,
            Components = [view, new UpgradeTooltipTrigger(), ButtonJuice.Gentle()],
            Children =
            [
                view.Glow,
                new Icon("Window", "shop/roundel")
                {
                    Place = Place.At(Anchor.Left, 11, 0, windowSize, windowSize),
                    Children = [view.Icon, view.Padlock],
                },
                new UiNode("Words")
                {
                    Place = Place.Fill(new Insets(windowSize + 24, 0, 0, 0)),
                    Layout = new Column(1) { Stretch = false, Align = Anchor.Left },
                    Children = [view.NameLabel, view.LevelLabel, view.EffectLabel],
                },
                view.BuyButton,
            ],
        };
    }

    /// <summary>
    /// The height follows from the text style, so a style of size 25 gets a label 35 high. Only the
    /// width has to be chosen by the caller.
    /// </summary>
    private static Label Words(string name, float width, TextStyle style, Color color) =>
        new(name) { Size = new Vector2(width, style.Size * 1.4f), Style = style.Aligned(Anchor.Left), Color = color };
}
