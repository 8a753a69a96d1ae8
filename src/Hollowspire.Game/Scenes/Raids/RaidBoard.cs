/*
 * Builds the raid board and the dock button that opens it, both served by one DispatchBoardView.
 * Build creates the view empty and passes it down; DockButton, Board, Vista and Gauge each fill in
 * the members for the nodes that they make. The view is therefore complete only once Build
 * returns. Within each method a member has to be assigned before a list of children or rows reads
 * it, or a null would go into the tree.
 */
using Hollowspire.Engine.Assets;
using Hollowspire.View.UI.Companions;
using Hollowspire.View.UI.Raids;

namespace Hollowspire.Scenes.Raids;

/// <summary>The raid button in the dock, and the board that it opens.</summary>
internal static class RaidBoard
{
    /// <summary>
    /// Three places of 356 with two gaps of 14 take 1096 of the board's 1200. A fourth would need
    /// 1466, so a larger squad also calls for narrower places or a wider board.
    /// </summary>
    private const int SquadSize = 3;

    /// <param name="dock">The row in the dock that the raid's button closes.</param>
    public static UiNode Build(UiNode dock)
    {
        // The view sits on the outer node, not on the board, and so does not depend on the board
        // being active.
        var view = new DispatchBoardView();
        dock.Add(DockButton(view));
        return new UiNode("Raids")
        {
            Place = Place.Fill(),
            Components = [view],
            Children = [new Canvas("RaidCanvas") { SortOrder = Layers.Panels, Children = [Board(view)] }],
        };
    }

    /// <summary>
    /// Besides returning the button, fills the view's four Open members. The glass has to exist
    /// before the button, which takes it as its Target while its own colour is clear.
    /// </summary>
    private static Button DockButton(DispatchBoardView view)
    {
        // Negative insets push the glow out beyond the button, by 50 at each side and 40 above and
        // below, so 228 x 78 becomes 328 x 158.
        view.OpenBtnGlow = new Image("Glow") { Place = Place.Fill(new Insets(-50, -40)), Sprite = Shapes.Glow, Color = Palette.Danger };
        view.OpenBtnBg = new Image("Glass") { Place = Place.Fill(), Sprite = Art.Get("raids/button") };
        view.OpenBtnLabel = new Label("Label") { Place = Place.Fill(new Insets(20, 2, 20, 6)), Style = Styles.Leaded(32) };
        return view.OpenBtn = new Button("RaidButton")
        {
            Size = new Vector2(228, 78),
            Color = Color.Clear,
            Target = view.OpenBtnBg,
            Children =
            [
                view.OpenBtnGlow,
                view.OpenBtnBg,
                new Image("Rim") { Place = Place.Fill(), Sprite = Art.Get("raids/button-rim") },
                new Icon("Icon", "icons/raid") { Place = Place.Box(18, 10, 38, 38) },
                view.OpenBtnLabel,
            ],
        };
    }

    /// <summary>
    /// Vista and Gauge are called from inside the Rows list, and that is when their members of the
    /// view are set; the others are set before it.
    /// </summary>
    private static Modal Board(DispatchBoardView view)
    {
        view.Progress = new Bar("Progress", Palette.Glass) { Size = new Vector2(0, 36) };
        view.SquadPlaces = Widgets.Line("Squad", 14, [.. Enumerable.Range(0, SquadSize).Select(SquadPlace)]);
        view.Hint = Widgets.Paragraph("Hint", size: 23);
        // Has no children yet. The height is taken from a full-sized chip, so the row holds its
        // room in the board while it is empty.
        view.SquadRow = new UiNode("SquadRow") { Size = new Vector2(0, SquadChip.FullSize.Y) };
        view.LaunchBtn = new PlateButton("LaunchButton", look: PlateLook.Primary) { Size = new Vector2(420, 72) };
        view.DeclineBtn = new PlateButton("DeclineButton", () => Loc.T("DECLINE", "ОТКАЗАТЬСЯ"), PlateLook.Danger);
        view.ClaimBtn = new PlateButton("ClaimButton", () => Loc.T("CLAIM", "ЗАБРАТЬ"), PlateLook.Primary);
        // The buttons for an offer and for a result stand in two separate lines, which lets the
        // view show one line without the other.
        view.OfferActions = Widgets.Line("OfferActions", 28, view.DeclineBtn, view.LaunchBtn);
        view.ResultActions = Widgets.Line("ResultActions", 0, view.ClaimBtn);

        // The title gets no words because its label is handed to the view as Status, just before
        // the board is returned.
        var board = new Modal("RaidBoard", title: null, width: 1200)
        {
            Rows =
            [
                Vista(view),
                view.Progress,
                Gauge(view),
                view.SquadPlaces,
                view.Hint,
                view.SquadRow,
                view.OfferActions,
                view.ResultActions,
            ],
        };
        (view.Panel, view.Status, view.CloseBtn) = (board, board.Title, board.AddCloseButton());
        return board;
    }

    /// <summary>A window on the keep to be raided, with the loot and the time left before it.</summary>
    private static Image Vista(DispatchBoardView view)
    {
        // The flame stays a local: the view gets only the amount beside it, in RewardLine.
        var flame = new Icon("Flame", "icons/vyre") { Size = new Vector2(62) };
        view.RewardLine = new Label("RewardLine") { Fit = Axes.Both, Color = Palette.Highlight, Style = Styles.Leaded(54) };
        // The timer starts at 170, just under the reward's box, which ends at 44 + 120 = 164. The
        // reward's shade reaches 44 further down, to 208, and so lies behind the timer (170 to
        // 204) as well. Moving either box means checking both.
        view.TimerLine = new Label("TimerLine") { Place = Place.Box(60, 170, 460, 34), Color = Palette.Text, Style = Styles.Leaded(23) };
        view.RewardRoot = new UiNode("Reward")
        {
            Place = Place.Box(60, 44, 460, 120),
            Children =
            [
                new Image("Shade") { Place = Place.Fill(new Insets(-50, -44)), Sprite = Shapes.Glow, Color = Palette.Lead },
                new Divider("Heading", () => Loc.T("REWARD", "НАГРАДА")) { Place = Place.AlongTop(4, 34, sideMargin: 70) },
                Widgets.Line("Amount", 8, flame, view.RewardLine).Placed(Place.AlongTop(44, 0)),
            ],
        };
        return new Image("Vista") { Size = new(0, 240), Sprite = Art.Get("raids/vista"), Children = [view.RewardRoot, view.TimerLine] };
    }

    private static UiNode Gauge(DispatchBoardView view)
    {
        var bar = new Bar("Bar", Palette.Buff) { Place = Place.AlongBottom(0, 36) };
        // Both labels use this one strip, one aligned left and the other right, so long texts
        // could meet in the middle. The strip takes the top 34 of the gauge's 76 and the bar the
        // bottom 36, which leaves 6 between them.
        Place line = Place.AlongTop(0, 34, sideMargin: 18);
        view.GaugeFill = bar.Fill;
        view.TeamLine = new Label("TeamLine") { Place = line, Style = Styles.Strong(25).Aligned(Anchor.Left) };
        view.TargetLine = new Label("TargetLine") { Place = line, Color = Palette.Text, Style = Styles.Strong(25).Aligned(Anchor.Right) };
        return view.GaugeRoot = new UiNode("Gauge") { Size = new Vector2(0, 76), Children = [view.TeamLine, view.TargetLine, bar] };
    }

    /// <summary>
    /// The index counts from 0 and goes into both SlotIndex and the node's name, so the last of
    /// three places is SquadRow_2.
    /// </summary>
    private static Pane SquadPlace(int index)
    {
        // The row view and the pane hold the same four nodes. The texts run from 98 to 302,
        // between the portrait, which ends at 82, and the clear button, which begins at 304.
        var row = new DispatchMissionRowView
        {
            SlotIndex = index,
            Frame = new PortraitFrame("Frame") { Place = Place.At(Anchor.Left, 14, 0, 68, 68) },
            NameLabel = new Label("Name") { Place = Place.Box(98, 16, 204, 32), Style = Styles.Heading(21).Aligned(Anchor.Left) },
            StatusLabel = new Label("Status") { Place = Place.Box(98, 50, 204, 28), Style = Styles.Strong(19).Aligned(Anchor.Left) },
            ClearButton = PaneButton.WithIcon("ClearButton", "ui/close", Place.At(Anchor.Right, -12, 0, 40, 40)),
        };
        return new Pane($"SquadRow_{index}")
        {
            Size = new Vector2(356, 96),
            Components = [row],
            Children = [row.Frame, row.NameLabel, row.StatusLabel, row.ClearButton],
        };
    }
}
