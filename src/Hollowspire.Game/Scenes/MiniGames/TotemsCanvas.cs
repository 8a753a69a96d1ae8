/*
 * Makes one window for each entry of TotemsSelectView.TotemColors and sets their buttons in a
 * grid. Window returns a TotemRow, which keeps the button together with the parts inside it, so
 * the view can reach them without searching the tree. The rows, the cooldown label and the close
 * button then go to TotemsSelectView, which sits on the canvas and has the modal as its root.
 */
using Hollowspire.Engine.Assets;
using Hollowspire.View.UI.MiniGames;
using Hollowspire.View.UI.Motion;

namespace Hollowspire.Scenes.MiniGames;

/// <summary>The totem picker: eight lancet windows, each with its animal.</summary>
internal static class TotemsCanvas
{
    public static Canvas Build()
    {
        // Only the index is used, and it picks the icon, so each colour needs a matching
        // icons/totem-N. Collecting the rows at once makes the grid and the view share the same
        // buttons.
        TotemRow[] rows = [.. TotemsSelectView.TotemColors.Select((_, index) => Window(index))];
        var cooldown = new Label("CooldownLabel") { Size = new(0, 36), Style = Styles.Strong(27) };
        var modal = new Modal("TotemPicker", () => Loc.T("TOTEMS", "ТОТЕМЫ"), width: 1272)
        {
            Rows =
            [
                new UiNode("Totems")
                {
                    // The height follows the grid. Four columns take 4 * 280 + 3 * 16 = 1168 of
                    // the modal's 1272, so a wider cell needs a wider modal.
                    Fit = Axes.Height,
                    Layout = new Grid(Columns: 4, Cell: new(280, 350), Spacing: new(16)),
                    Children = [.. rows.Select(row => row.Button)],
                },
                cooldown,
            ],
        };
        // The button is added to the finished modal, so this has to come before the view that
        // receives it.
        Button close = modal.AddCloseButton();

        return new Canvas("TotemsCanvas")
        {
            SortOrder = Layers.Panels,
            Components = [new TotemsSelectView { Root = modal, Rows = rows, CooldownLabel = cooldown, CloseButton = close }],
            Children = [modal],
        };
    }

    /// <summary>
    /// The places inside assume the grid's cell of 280 by 350: the figure is centred by 72 + 136 +
    /// 72 and the badge by 55 + 170 + 55. From top to bottom the badge ends at 249, the name starts
    /// at 250 and the effect ends at 334.
    /// </summary>
    private static TotemRow Window(int index)
    {
        var rim = new Icon("Rim", "games/totem-window-rim") { Place = Place.Fill(), Color = Palette.Gold };
        var figure = new Icon("Figure", $"icons/totem-{index}") { Place = Place.Box(72, 62, 136, 136) };
        // The name and the effect get no text here; both are passed on in the row.
        var name = new Label("Name")
        {
            Place = Place.AlongTop(250, 30, sideMargin: 18),
            Color = Palette.Highlight,
            Style = Styles.Strong(22),
        };
        var effect = new Label("Effect")
        {
            Place = Place.AlongTop(282, 52, sideMargin: 20),
            Color = Palette.Text,
            Style = Styles.Paragraph(20),
        };
        var active = new Caption("Label", () => Loc.T("ACTIVE", "АКТИВЕН")) { Place = Place.Fill(), Style = Styles.Heading(19) };
        var badge = new Pane("ActiveBadge", PaneShape.Pill)
        {
            Place = Place.Box(55, 209, 170, 40),
            Color = Palette.VyreDeep,
            Children = [active],
        };
        // Has no size of its own, as the grid's cell gives it one.
        var button = new Button($"Totem{index}")
        {
            Sprite = Art.Get("games/totem-window"),
            Components = [ButtonJuice.Gentle()],
            Children = [rim, figure, name, effect, badge],
        };
        return new TotemRow(button, figure, name, effect, badge);
    }
}
