/*
 * Lays out the page of click upgrades as a scroll list above a picture and a paragraph of advice.
 * The list starts out as a bare container; an UpgradeListView on the page's root gets its content
 * node, the kinds to include and UpgradeCard.Build as the maker of cards.
 */
using Hollowspire.Domain.Upgrade;
using Hollowspire.View.UI.Shop;

namespace Hollowspire.Scenes.Shop;

/// <summary>What a new player sees first: the upgrades of the click, and under them a word on how to play.</summary>
internal static class UpgradesPage
{
    /// <summary>
    /// Goes to the list as its second argument. The lancet's offset of 150 and height of 300 add up
    /// to 450, which stays within it.
    /// </summary>
    private const float AdviceHeight = 480;

    public static UiNode Build()
    {
        ScrollView list = SidePanel.List("UpgradeList", AdviceHeight);
        Caption advice = Widgets.Paragraph("Advice", size: 21, words: () => Loc.T(
            "Click the stairs to gather Vyre.\nWhen a card glows, buy it: your clicks grow stronger.",
            "Кликай по лестнице и копи вайру.\nКарточка светится — покупай: клики станут сильнее."));
        advice.Color = Palette.Disabled;

        return new UiNode("Upgrades")
        {
            Components =
            [
                new UpgradeListView
                {
                    // Artifact is not among the kinds below, so the template takes its stat branch
                    // for them.
                    Container = list.Content,
                    CardTemplate = UpgradeCard.Build,
                    IncludeKinds = [UpgradeKind.Dpc, UpgradeKind.Dps, UpgradeKind.CritChance, UpgradeKind.GoldMultiplier],
                },
            ],
            Children =
            [
                list,
                new Icon("Lancet", "shop/lancet") { Place = Place.At(Anchor.Bottom, 0, 150, 300, 300) },
                advice.Placed(Place.AlongBottom(36, 0, 36)),
            ],
        };
    }
}
