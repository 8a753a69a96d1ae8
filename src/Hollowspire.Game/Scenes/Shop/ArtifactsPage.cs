/*
 * Builds the artifact page: a scrolling list of upgrade cards above a fixed shelf of trophy icons.
 * The Ids array feeds both, so an id added there gets a card and a trophy. Trophy cuts four
 * characters, the length of "art_", from the front of an id and turns underscores into hyphens:
 * "art_old_key" would ask for "icons/old-key". An id without that prefix would lose its first
 * letters.
 */
using Hollowspire.Domain.Girls;
using Hollowspire.View.UI.Shop;
using static Hollowspire.Domain.Artifacts.ArtifactIds;

namespace Hollowspire.Scenes.Shop;

/// <summary>The artifacts on sale, over a shelf of those that the player owns.</summary>
internal static class ArtifactsPage
{
    /// <summary>
    /// Used twice, as the shelf's height and as the list's bottom margin, so that the last card is
    /// not hidden behind the shelf.
    /// </summary>
    private const float ShelfHeight = 104;

    /// <summary>From the cheapest to the dearest.</summary>
    private static readonly string[] Ids =
    [
        PHONE_ID, TEACUP_ID, FRENZY_ID, CRITS_ID, MULTICAST_ID, COMPOSITE_ID, BATTLES_ID, MorriganProgressionService.MarkId,
        MONSTERS_ID, COIN_ID, TOTEMS_ID, CAR_ID, CASE_ID, CARDS_ID, PISTOL_ID, CAT_ID,
    ];

    /// <summary>
    /// The switcher is only passed on to the gate. It has no tabs yet at this point, so don't read
    /// them here.
    /// </summary>
    public static UiNode Build(TabSwitcher tabs)
    {
        ScrollView list = SidePanel.List("ArtifactList", ShelfHeight);
        (UiNode Root, string Id)[] trophies = [.. Ids.Select(id => (Trophy(id), id))];
        Caption advice = Widgets.Paragraph("Advice", size: 18, words: () => Loc.T(
            "A girl offers her artifact at Lv 10.", "Девочка предлагает свой артефакт на ур. 10."));
        advice.Color = Palette.Disabled;
        var shelf = new UiNode("Shelf")
        {
            Place = Place.AlongBottom(0, ShelfHeight, 10),
            Layout = new Column(4) { Align = Anchor.Center },
            Children =
            [
                new Divider("Title", () => Loc.T("Your collection", "Твоя коллекция"), size: 17),
                Widgets.Line("Trophies", 0, [.. trophies.Select(trophy => trophy.Root)]),
                advice,
            ],
        };

        return new UiNode("Artifacts")
        {
            Components =
            [
                new UpgradeListView { Container = list.Content, CardTemplate = UpgradeCard.Build, ExplicitUpgradeIds = Ids },
                new ArtifactPanelGate { TabSwitcher = tabs, Entries = [(shelf, ""), .. trophies] },
            ],
            Children = [list, shelf],
        };
    }

    // An artifact's icon is named after its id.
    private static UiNode Trophy(string id) =>
        new Icon($"Trophy_{id}", $"icons/{id["art_".Length..].Replace('_', '-')}") { Size = new Vector2(27) };
}
