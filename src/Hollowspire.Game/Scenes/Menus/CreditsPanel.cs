/*
 * Builds the credits window and the view that ties it to its buttons. The opening button belongs
 * to the caller and is only passed on to the view, while the close button is made here and sits in
 * the window's last row. Each entry of the list becomes one row, in the order of the array.
 */
using Hollowspire.View.UI.Menus;

namespace Hollowspire.Scenes.Menus;

internal static class CreditsPanel
{
    private const string Team = "Hollowspire team";

    /// <summary>
    /// Roles are functions, so Loc.T runs when a caption asks for its words and not once when this
    /// static array is filled. Names are plain strings and go through Loc.Name in Row.
    /// </summary>
    private static readonly (string Name, Func<string> Role)[] Devs =
    [
        (Team, () => Loc.T("Artist", "Художник")),
        (Team, () => Loc.T("Tech. Artist", "Тех. художник")),
        (Team, () => Loc.T("Musician", "Музыкант")),
        (Team, () => Loc.T("Programmer", "Программист")),
        (Team, () => Loc.T("Designer", "Дизайнер")),
        (Team, () => Loc.T("Generalist", "Универсал")),
        (Team, () => Loc.T("Orchestrator", "Координатор")),
        (Team, () => Loc.T("Producer", "Продюсер")),
    ];

    public static UiNode Build(Button opener)
    {
        var close = new PlateButton("CloseCredits", () => Loc.T("Close", "Закрыть"));
        // Starts inactive. The view sits on the node around it, not on the overlay itself.
        var overlay = new Modal("CreditsOverlay", () => Loc.T("CREDITS", "ТИТРЫ"), width: 860)
        {
            Active = false,
            Rows =
            [
                new Caption("Subtitle", () => Loc.T("Developers", "Разработчики"))
                {
                    Size = new Vector2(0, 50),
                    Color = Palette.VyrePale,
                    Style = Styles.Body(30).Aligned(Anchor.Top),
                },
                .. Devs.Select(dev => Row(dev.Name, dev.Role)),
                new UiNode("Spacer") { Size = new(0, 8) },
                Widgets.Line("Buttons", 0, close),
            ],
        };

        return new UiNode("Credits")
        {
            Place = Place.Fill(),
            Components = [new CreditsMenuView { CreditsButton = opener, Overlay = overlay, CloseButton = close }],
            Children = [overlay],
        };
    }

    /// <summary>
    /// Name and role are both 330 wide, which keeps the dash in the middle of the row. The name is
    /// aligned right and the role left, so both stand close to the dash whatever their length.
    /// </summary>
    private static UiNode Row(string name, Func<string> role) => Widgets.Line(
        "Row",
        18,
        new Caption("Name", () => Loc.Name(name)) { Size = new(330, 40), Color = Palette.Text, Style = Styles.Body(30).Aligned(Anchor.Right) },
        new Label("Dash") { Text = "—", Size = new(36, 40), Color = Palette.Disabled, Style = Styles.Body(30) },
        new Caption("Role", role) { Size = new(330, 40), Color = Palette.Gold, Style = Styles.Strong(30).Aligned(Anchor.Left) });
}
