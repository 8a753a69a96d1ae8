/*
 * Builds the blitz as two areas that share the screen, the strip with the ladder and the click
 * zone, under a root that starts inactive. The view object is made early and filled in steps:
 * Strip sets the labels, the rows and the progress fill on it, and Build then adds the root that
 * contains them. The result pill stands beside the root on the canvas, so it can be shown when the
 * root is hidden.
 */
using Hollowspire.Engine.Assets;
using Hollowspire.View.UI.Hud;
using Hollowspire.View.UI.MiniGames;
using Hollowspire.View.UI.Motion;

namespace Hollowspire.Scenes.MiniGames;

/// <summary>The cards blitz: the ladder of tiers on the left, and all the rest of the screen to click on.</summary>
internal static class BlitzCanvas
{
    /// <summary>
    /// The strip ends and the click zone begins at this fraction of the width, so changing it moves
    /// both and leaves no gap or overlap between them.
    /// </summary>
    private const float PanelWidthFraction = 0.34f;
    /// <summary>
    /// The distance from one row's bottom to the next. Rows are 72 high, so 4 units stay free
    /// between them; the progress track takes that last gap off to end level with the top row.
    /// </summary>
    private const float TierPitch = 76;
    /// <summary>
    /// Shared by the lowest row and the progress track, so both start at the same height.
    /// </summary>
    private const float LadderBottom = 28;

    public static Canvas Build()
    {
        var prompt = new Caption("Prompt", () => Loc.T("Click the stairs!  Esc gives up", "Кликай по лестнице!  Esc — сдаться"))
        {
            Place = Place.AlongBottom(40, 44),
            Color = Palette.Highlight,
            Style = Styles.Leaded(28),
        };
        // Clear, so the stage shows through while the whole area still takes clicks. The prompt is
        // its child and is therefore placed within the zone, not across the full screen.
        var zone = new Button("BlitzClickZone")
        {
            Place = Place.Between(new(PanelWidthFraction, 0), Vector2.One),
            Color = Color.Clear,
            Components = [new ButtonJuiceOptOut()],
            Children = [prompt],
        };
        var result = new Caption("BlitzResultLabel") { Place = Place.Fill(new Insets(36, 6)), Style = Styles.Leaded(34) };
        var view = new CardsBlitzView
        {
            ClickButton = zone,
            ResultLabel = result,
            ResultRoot = new Pane("BlitzResult", PaneShape.Pill)
            {
                Active = false,
                Place = Place.At(Anchor.Bottom, 242, 180, 500, 66),
                Color = Palette.CardDim,
                Children = [result],
            },
        };
        // Must come after the view is created, because Strip writes to it while this tree is being
        // built.
        view.Root = new Backdrop("Blitz")
        {
            Active = false,
            Color = Color.Clear,
            Components = [new ScreenTakeover()],
            Children = [zone, Strip(view)],
        };

        return new Canvas("BlitzCanvas") { SortOrder = Layers.MiniGames, Components = [view], Children = [view.Root, view.ResultRoot] };
    }

    /// <summary>
    /// Creates the parts that change during the game, stores them on the view, and then places
    /// those same objects in the panel.
    /// </summary>
    private static Panel Strip(CardsBlitzView view)
    {
        view.WindowLabel = new Label("WindowLabel") { Size = new(220, 84), Color = Palette.Text, Style = Styles.Leaded(72) };
        view.CounterLabel = new Caption("CounterLabel") { Place = Place.AlongTop(188, 40, sideMargin: 30), Style = Styles.Strong(26) };
        // Fills from the bottom, in the same direction as the ladder, whose tier 0 is the lowest
        // row.
        view.ProgressFill = new Image("Fill")
        {
            Place = Place.Fill(new Insets(5)),
            Sprite = Shapes.Rounded,
            Color = Palette.Danger,
            FillMethod = FillMethod.FromBottom,
        };
        // Collected into a list at once, because the next line and the view must see the same
        // labels. A lazy query would make new ones each time it is read.
        view.TierMulLabels = [.. Enumerable.Range(0, CardsTiers.TierCount).Select(_ => Multiplier())];
        // Needs the labels from the line above, since each row takes the one with its own index as
        // a child.
        view.TierRowBgs = [.. view.TierMulLabels.Select((multiplier, tier) => Tier(tier, multiplier))];

        return new Panel("Strip")
        {
            Place = Place.Between(Vector2.Zero, new(PanelWidthFraction, 1), new Insets(20, 12, 0, 12)),
            Children =
            [
                new Caption("HintLabel", () => Loc.T("100 CLICKS = ×10 VYRE", "100 КЛИКОВ = ×10 ВАЙРЫ"))
                {
                    Place = Place.AlongTop(30, 52, sideMargin: 36),
                    Color = Palette.Gold,
                    Style = Styles.Heading(34),
                },
                Widgets.Line("Window", 16, new Icon("Icon", "icons/cards21") { Size = new(84) }, view.WindowLabel)
                    .Placed(Place.AlongTop(92, 0)),
                view.CounterLabel,
                .. view.TierRowBgs,
                new Pane("CardsProgressTrack")
                {
                    Place = Place.At(Anchor.BottomRight, -30, LadderBottom, 30, TierPitch * CardsTiers.TierCount - 4),
                    Color = Palette.CardDim,
                    Children = [view.ProgressFill],
                },
            ],
        };
    }

    /// <summary>
    /// Tier 0 stands at 28 from the bottom and tier 2 at 28 + 2 * 76 = 180.
    /// </summary>
    private static Image Tier(int tier, Label multiplier) => new($"Tier{tier}")
    {
        Place = Place.At(Anchor.BottomLeft, 34, LadderBottom + tier * TierPitch, 520, 72).PivotedAt(Anchor.Center),
        Sprite = Art.Get("games/tier"),
        Children =
        [
            new Caption("Label", () => CardsTiers.NameOf(tier))
            {
                // The right inset keeps the name clear of the multiplier, which takes up 16 + 80 =
                // 96 of the 122 units.
                Place = Place.Fill(new Insets(60, 6, 122, 6)),
                Style = Styles.Heading(26).Outlined() with { OutlineWidth = 0.3f },
            },
            multiplier,
        ],
    };

    /// <summary>
    /// Has no text here; the view holds these labels as TierMulLabels.
    /// </summary>
    private static Label Multiplier() =>
        new("Multiplier") { Place = Place.At(Anchor.Right, -16, 0, 80, 40), Color = Palette.Highlight, Style = Styles.Leaded(24) };
}
