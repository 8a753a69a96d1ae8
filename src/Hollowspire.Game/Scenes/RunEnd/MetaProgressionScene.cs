/*
 * Builds the scene for spending meta points: a bootstrap node, and a canvas with the tree, its
 * buttons, a tooltip and a prompt for resetting. One MetaProgressionPanelView holds the references
 * to all the parts that change. Build fills it with nodes, lines, labels and buttons first;
 * Content then places those in the tree, while Tooltip and Confirmation make further nodes and add
 * them to the view. The view is complete only after the backdrop has been built.
 */
using Hollowspire.Core.Bootstrap;
using Hollowspire.Domain.MetaProgression;
using Hollowspire.Engine.Assets;
using Hollowspire.View.UI.MetaTree;
using Hollowspire.View.UI.Motion;

namespace Hollowspire.Scenes.RunEnd;

/// <summary>The meta-point tree, drawn on a parchment.</summary>
internal static class MetaProgressionScene
{
    /// <summary>
    /// Both buttons share this height. They are centred at -200 and 200 and are 370 wide, which
    /// leaves a gap of 30 between them.
    /// </summary>
    private const float ButtonsY = -452;
    /// <summary>
    /// Radius of one more circle, drawn after those of MetaTreeLayout.Rings. It is for the eye
    /// only: the layout knows nothing of it.
    /// </summary>
    private const float OutermostGuide = 398;

    private static readonly Color Lime = new(0.71f, 0.92f, 0.16f);
    private static readonly Color GuideInk = new(0.22f, 0.15f, 0.09f, 0.26f);

    public static IEnumerable<Node> Build()
    {
        // The tree comes wholly from the catalogue. A node gets one line for each entry in its
        // ParentsOr: two parents give two lines, and a root with no parents gives none.
        var view = new MetaProgressionPanelView
        {
            Nodes = [.. MetaProgressionCatalog.All.Select(node => new MetaTreeNode(node.Id))],
            Lines = [.. MetaProgressionCatalog.All.SelectMany(node => node.ParentsOr.Select(parent => new MetaTreeLine(parent, node.Id)))],
            PointsLabel = new Label("Points") { Place = Centered(0, 395, 380, 48), Color = Lime, Style = Styles.Leaded(38) },
            RewardLabel = new Label("Reward") { Place = Centered(0, 361, 330, 26), Color = Palette.Gold, Style = Styles.Body(19) },
            StartButton = StartButton(),
            ResetButton = new PlateButton("ResetBtn", () => Loc.T("Reset Points", "Сбросить очки")) { Place = Centered(200, ButtonsY, 370, 64) },
        };
        // Starts inactive, with the view outside it on the canvas. Content must run after the
        // view's initializer, because it reads the nodes, lines, labels and buttons from there.
        view.PanelRoot = new Backdrop("Root")
        {
            Active = false,
            Navigable = true,
            Sprite = Art.Get("meta/meta_bg"),
            Components = [new PlayHold(), new UITransition { Scale = false }],
            Children = [Content(view), Confirmation(view)],
        };
        return
        [
            new Node("Bootstrap") { Components = [new SceneBootstrapper()] },
            new Canvas("MetaCanvas") { SortOrder = Layers.MetaTree, Components = [view], Children = [view.PanelRoot] },
        ];
    }

    /// <summary>
    /// Offsets count from the middle of the parent, with y growing upwards: the title is at 456 and
    /// the buttons are at -452.
    /// </summary>
    private static Place Centered(float x, float y, float width, float height) => Place.At(Anchor.Center, x, y, width, height);

    /// <summary>
    /// The order of the children is the order of the layers: lines come before nodes so that the
    /// nodes cover their ends, and the tooltip comes last to lie over everything. Only the holder
    /// of the guides is moved to the hub, so a guide needs a size but no position.
    /// </summary>
    private static UiNode Content(MetaProgressionPanelView view) => new("Content")
    {
        Place = Place.Fill(),
        Children =
        [
            new Icon("Parchment", "meta/meta_parchment") { Place = Centered(0, 24, 1640, 800) },
            new UiNode("Guides") { Position = MetaTreeLayout.Hub, Children = [.. MetaTreeLayout.Rings.Append(OutermostGuide).Select(Guide)] },
            new UiNode("Lines") { Children = view.Lines },
            new UiNode("Nodes") { Children = view.Nodes },
            Title(),
            view.PointsLabel,
            view.RewardLabel,
            view.StartButton,
            view.ResetButton,
            Tooltip(view),
        ],
    };

    /// <summary>
    /// The size is the diameter: a radius of 398 gives an image 796 wide and high.
    /// </summary>
    private static Image Guide(float radius) => new("Circle") { Sprite = MetaTreeSprites.ThinRing, Size = new(2 * radius), Color = GuideInk };

    private static Icon Title() => new("Title", "meta/meta_title")
    {
        Place = Centered(0, 456, 570, 84),
        Children =
        [
            new Caption("Label", () => Loc.T("Meta Points", "Очки меты"))
            {
                Place = Place.Fill(new Insets(100, 8, 100, 18)),
                Color = Palette.Highlight,
                Style = Styles.Heading(34).Outlined(),
            },
        ],
    };

    /// <summary>
    /// Uses its own picture instead of a PlateButton, and is 70 high against the reset button's 64;
    /// both are centred on the same line.
    /// </summary>
    private static Button StartButton() => new("StartBtn")
    {
        Place = Centered(-200, ButtonsY, 370, 70),
        Sprite = Art.Get("meta/meta_btn"),
        Children =
        [
            new Caption("Label", () => Loc.T("Start Game", "Начать игру"))
            {
                Place = Place.Fill(new Insets(42, 0)),
                Color = Palette.Lead,
                Style = Styles.Heading(26),
            },
        ],
    };

    private static UiNode Tooltip(MetaProgressionPanelView view)
    {
        view.TooltipTitle = Widgets.Paragraph("TTitle");
        // Replaces the style that Widgets.Paragraph set. The alignment is applied first and the
        // bold is then added to a copy, so no other text changes.
        view.TooltipTitle.Style = Styles.Paragraph(27).Aligned(Anchor.TopLeft) with { Bold = true };
        view.TooltipBody = Widgets.Paragraph("TBody");
        view.TooltipBody.Style = Styles.Paragraph(20).Aligned(Anchor.TopLeft);
        // The width is fixed and the height follows the texts. With paddings of 22 and 20, a line
        // has 428 of the 470 to itself.
        return view.Tooltip = new Pane("Tooltip")
        {
            Size = new Vector2(470, 0),
            Color = Palette.Panel,
            Fit = Axes.Height,
            Layout = new Column(8) { Padding = new Insets(22, 14, 20, 16) },
            Children = [view.TooltipTitle, view.TooltipBody],
        };
    }

    private static UiNode Confirmation(MetaProgressionPanelView view)
    {
        // Left without words for the view to fill. The text and both buttons must be assigned
        // before the modal lists them in its rows.
        view.ConfirmText = Widgets.Paragraph("CText");
        view.ConfirmButton = new PlateButton("Yes", () => Loc.T("Yes, reset", "Да, сбросить"), PlateLook.Danger) { Size = new(330, 64) };
        view.CancelButton = new PlateButton("No", () => Loc.T("Cancel", "Отмена")) { Size = new(330, 64) };
        return view.ConfirmRoot = new Modal("Confirm", () => Loc.T("Reset Points", "Сбросить очки"), width: 820)
        {
            Rows = [view.ConfirmText, new UiNode("Gap"), Widgets.Line("Buttons", 24, view.ConfirmButton, view.CancelButton)],
        };
    }
}
