/*
 * Builds the folding shop panel: a row of tabs, one page under each, and a handle at the side.
 * Build pairs each tab with its page in a TabSwitcher, and the tree then takes both from that one
 * list, so a new pair there appears in the row and among the pages. List is shared with the pages,
 * which gives their rows the same margins.
 */
using Hollowspire.Scenes.Companions;
using Hollowspire.View.UI.Motion;
using Hollowspire.View.UI.Shop;
using Hollowspire.View.UI.Tooltips;

namespace Hollowspire.Scenes.Shop;

/// <summary>The panel left of the stage: three tabs over their pages, and the handle that folds it away.</summary>
internal static class SidePanel
{
    /// <summary>
    /// Distance from the screen's edge when unfolded, both as first placed and as the panel's
    /// ExpandedX.
    /// </summary>
    private const float Left = 20;
    private const float Width = 468;
    /// <summary>
    /// The tabs fill 24 to 112, the gold sill covers 111 to 114, and the pages begin at 114.
    /// </summary>
    private const float TabsBottom = 112;

    public static UiNode Build()
    {
        // Made ahead of the others because UnlockManager needs this tab as well as the switcher.
        ArchTab girlsTab = Tab("Open_Girls", () => Loc.T("Girls", "Девочки"));
        // Created before its tabs are set, because ArtifactsPage.Build takes the switcher while
        // that list is still being put together.
        var tabs = new TabSwitcher();
        tabs.Tabs =
        [
            (Tab("Open_Upgrades", () => Loc.T("Upgrades", "Улучшения")), Page("UpgradesPage", UpgradesPage.Build())),
            (Tab("Open_Artifacts", () => Loc.T("Artifacts", "Артефакты")), Page("ArtifactsPage", ArtifactsPage.Build(tabs))),
            (girlsTab, Page("GirlsPage", CompanionsPage.Build(List("GirlsList"), UpgradeCard.PinnedMastery()))),
        ];
        var arrow = new Icon("Arrow", "shop/fold-arrow") { Place = Place.At(Anchor.Center, 3, 0, 16, 30) };
        // Of its width of 52, 36 stick out past the panel. Folded, the panel lies at -468 and ends
        // at the screen's edge, so that this part is still there to click.
        var handle = new PaneButton("FoldButton")
        {
            Place = Place.At(Anchor.Right, 36, 0, 52, 80),
            Components = [new TooltipTrigger(() => Loc.T("Shop", "Лавка"), () => Loc.T("Hide or show", "Скрыть или показать"))],
            Children = [arrow],
        };

        return new UiNode("SidePanel")
        {
            Place = Place.At(Anchor.Left, Left, 0, Width, 1056),
            Components =
            [
                new CollapsiblePanel { ToggleButton = handle, ArrowVisual = arrow, ExpandedX = Left, CollapsedX = -Width },
                tabs,
                new UnlockManager { GirlsTab = girlsTab, TabSwitcher = tabs },
            ],
            Children =
            [
                handle,
                new Panel("Frame") { Place = Place.Fill() },
                new UiNode("Tabs")
                {
                    Place = Place.AlongTop(24, TabsBottom - 24, 20),
                    Layout = new Row(4),
                    Children = [.. tabs.Tabs.Select(tab => tab.Button)],
                },
                new Image("Sill") { Place = Place.AlongTop(TabsBottom - 1, 3, 20), Color = Palette.Gold },
                .. tabs.Tabs.Select(tab => tab.Content),
            ],
        };
    }

    /// <summary>The scrolling list of a page, whose rows are as wide as the tabs and begin a little below them.</summary>
    public static ScrollView List(string name, float bottomMargin = 0) =>
        Widgets.List(name, Place.Fill(new Insets(0, 0, 0, bottomMargin)), spacing: 10, padding: new Insets(10, 16, 10, 12));

    /// <summary>
    /// Equal Grow shares the row evenly: 468 less margins of 40 and gaps of 8 leaves 140 for each
    /// of three tabs.
    /// </summary>
    private static ArchTab Tab(string name, Func<string> title) =>
        new(name, title) { Grow = 1, Pivot = Anchor.Bottom, Components = [ButtonJuice.Gentle()] };

    /// <summary>
    /// Pages start inactive. The content's own place is replaced, so that it fills the page
    /// whatever its builder had set.
    /// </summary>
    private static UiNode Page(string name, UiNode content) => new(name)
    {
        Place = Place.Fill(new Insets(10, TabsBottom + 2, 10, 14)),
        Active = false,
        Components = [new UITransition()],
        Children = [content.Placed(Place.Fill())],
    };
}
