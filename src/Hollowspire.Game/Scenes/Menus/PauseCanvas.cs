/*
 * Builds two layers under one view: the pause button, on a nested canvas that sorts with the HUD,
 * and the panel, which sorts with the pause layer. The panel holds both the pause menu and its own
 * copy of the settings, so hiding the panel hides them together. PausePanelView receives every
 * button and both windows, and it sits on the outer canvas, which stays when the panel is
 * inactive.
 */
using Hollowspire.Core.Bootstrap;
using Hollowspire.View.UI.Menus;

namespace Hollowspire.Scenes.Menus;

/// <summary>The pause button in the top right corner, and the menu that it opens.</summary>
internal static class PauseCanvas
{
    public static Canvas Build()
    {
        var resume = new PlateButton("ResumeButton", () => Loc.T("Resume", "Продолжить"), PlateLook.Primary);
        var settings = new PlateButton("SettingsButton", () => Loc.T("Settings", "Настройки"));
        var mainMenu = new PlateButton("MainMenuButton", () => Loc.T("Main Menu", "Главное меню"));
        var quit = new PlateButton("QuitButton", () => Loc.T("Quit", "Выход"));

        // The menu covers the button like the rest of the game, so a twin stands in the same place above it.
        Button pause = CornerButton("PauseButton");
        // Has the same icon and box as the pause button and goes to the view in the same array, so
        // one spot on the screen serves both to open and to close the menu.
        Button unpause = CornerButton("UnpauseButton");
        var menu = new Modal("PauseMenu", () => Loc.T("PAUSED", "ПАУЗА"), width: 580)
        {
            Rows = [resume, settings, mainMenu, quit],
            Children = [unpause],
        };
        Modal settingsPanel = SettingsPanel.Build();
        // The hold sits on this panel and not on the canvas, because the canvas also carries the
        // pause button and is there during play.
        var panel = new UiNode("PausePanel")
        {
            Active = false,
            Place = Place.Fill(),
            Components = [new PlayHold()],
            Children = [menu, settingsPanel],
        };

        return new Canvas("PauseCanvas")
        {
            SortOrder = Layers.Pause,
            Components =
            [
                new PausePanelView
                {
                    PauseButtons = [pause, unpause],
                    Panel = panel,
                    Menu = menu,
                    ResumeButton = resume,
                    SettingsButton = settings,
                    MainMenuButton = mainMenu,
                    QuitButton = quit,
                    SettingsPanel = settingsPanel,
                },
            ],
            Children = [new Canvas("PauseTrigger") { SortOrder = Layers.Hud, Children = [pause] }, panel],
        };
    }

    /// <summary>
    /// The box ends at 1836 + 60 = 1896, the same right edge as the rebirth button's 1706 + 190.
    /// </summary>
    private static PaneButton CornerButton(string name) => PaneButton.WithIcon(name, "ui/pause", Place.Box(1836, 24, 60, 60));
}
