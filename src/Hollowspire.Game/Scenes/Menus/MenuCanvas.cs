/*
 * Makes the buttons first, then the canvas that both shows them and hands them to the views. Play,
 * settings and quit go to MainMenuView, while the credits button goes to CreditsPanel, whose own
 * view answers it. The order of the children matters: the scenery comes first to lie behind
 * everything, and the two windows come last to cover the column when they open.
 */
using Hollowspire.Scenes.Hud;
using Hollowspire.View.UI.Menus;

namespace Hollowspire.Scenes.Menus;

/// <summary>The title and the buttons of the main menu, in one column beside the spire.</summary>
internal static class MenuCanvas
{
    /// <summary>
    /// The middle of the column, not its left edge. InColumn centres each item on it, so changing
    /// this one number moves the whole column.
    /// </summary>
    private const float ColumnX = 510;

    public static Canvas Build()
    {
        var play = new PlateButton("PlayButton", () => Loc.T("Play", "Играть"), PlateLook.Primary) { Place = InColumn(562, 428, 88) };
        var settings = new PlateButton("SettingsButton", () => Loc.T("Settings", "Настройки")) { Place = InColumn(664, 368, 74) };
        var quit = new PlateButton("QuitButton", () => Loc.T("Quit", "Выход")) { Place = InColumn(760, 368, 74) };
        var credits = new PlateButton("CreditsButton", () => Loc.T("CREDITS", "ТИТРЫ")) { Place = InColumn(856, 368, 74) };
        Modal settingsPanel = SettingsPanel.Build();

        return new Canvas("MenuCanvas")
        {
            Navigable = true,
            Components =
            [
                new MainMenuView { PlayButton = play, SettingsButton = settings, QuitButton = quit, SettingsPanel = settingsPanel },
            ],
            Children =
            [
                MenuScenery.Build(),
                new Icon("Logo", "brand/logo") { Place = InColumn(226, 840, 260) },
                new Caption("Motto", () => Loc.T("VYRE ZORUVAZ", "ВАЙРА ЗОРУВАЗ"))
                {
                    Place = InColumn(382, 700, 36),
                    Color = Palette.Gold,
                    Style = Styles.Heading(24) with { Spacing = 0.42f },
                },
                new Caption("Tagline", () => Loc.T("the endless climb", "бесконечное восхождение"))
                {
                    Place = InColumn(430, 760, 48),
                    Color = Palette.VyrePale,
                    Style = Styles.Body(34) with { Spacing = 0.24f },
                },
                MenuScenery.Glow("PlayGlow", InColumn(562, 680, 220), seconds: 3.4f),
                play,
                settings,
                quit,
                credits,
                Widgets.Line("Community", 20, CommunityButtons.Discord(), CommunityButtons.Telegram()).Placed(InColumn(958, 500, 0)),
                SaveWarning.Build(InColumn(1024, 580, 54)),
                settingsPanel,
                CreditsPanel.Build(credits),
            ],
        };
    }

    /// <summary>
    /// Turns a centre into the top left corner that Place.Box takes. Play, at y 562 and 428 by 88,
    /// gets the corner (296, 518) and ends at 606; settings, at 664 and 74 high, starts at 627,
    /// which leaves a gap of 21.
    /// </summary>
    private static Place InColumn(float y, float width, float height) => Place.Box(ColumnX - width / 2, y - height / 2, width, height);
}
