using Hollowspire.Domain.Girls;
using Hollowspire.View.UI.Shop;
using Hollowspire.View.UI.Tooltips;
using static Hollowspire.Domain.Artifacts.ArtifactIds;

namespace Hollowspire.Scenes.Shop;

/// <summary>The artifacts on sale, over a shelf of those that the player owns.</summary>
internal static class ArtifactsPage
{
    private const float ShelfHeight = 84;

    /// <summary>From the cheapest to the dearest.</summary>
    private static readonly string[] Ids =
    [
        PHONE_ID, TEACUP_ID, FRENZY_ID, CRITS_ID, MULTICAST_ID, COMPOSITE_ID, BATTLES_ID, MorriganProgressionService.MarkId,
        MONSTERS_ID, COIN_ID, TOTEMS_ID, CAR_ID, CASE_ID, CARDS_ID, PISTOL_ID, CAT_ID,
    ];

    public static UiNode Build(TabSwitcher tabs)
    {
        ScrollView list = SidePanel.List("ArtifactList", ShelfHeight);
        (UiNode Root, string Id)[] trophies = [.. Ids.Select(id => (Trophy(id), id))];
        var shelf = new UiNode("Shelf")
        {
            Place = Place.AlongBottom(0, ShelfHeight, 10),
            Hittable = true,
            Components = [new TooltipTrigger(Title, Explanation)],
            Children =
            [
                new Divider("Title", Title, size: 17) { Place = Place.AlongTop(8, 28) },
                Widgets.Line("Trophies", 0, [.. trophies.Select(trophy => trophy.Root)]).Placed(Place.AlongBottom(12, 0)),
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

    private static string Title() => Loc.T("Your collection", "Твоя коллекция");

    private static string Explanation() => Loc.T(
        "Raise a girl to Lv 10 and she offers you her artifact.", "Подними девочку до ур. 10, и она предложит тебе свой артефакт.");

    private static UiNode Trophy(string id) => new Icon($"Trophy_{id}", $"icons/{id["art_".Length..].Replace('_', '-')}") { Size = new Vector2(28) };
}
