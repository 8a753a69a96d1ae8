using Hollowspire.Core.Bootstrap;
using Hollowspire.Diagnostics;
using Hollowspire.Domain.Girls;

namespace Hollowspire.Playtest.Gallery;

internal static class MenuShots
{
    private const int RebirthFloor = 144;

    public static Shot[] All =>
    [
        new("menu-splash", game => game.RunFor(1.5), SceneNames.Splash),
        new("menu-disclaimer", game => game.RunFor(4.5), SceneNames.Splash),
        new("menu-main", game => game.RunFor(1), SceneNames.MainMenu),
        new("menu-unsaved", game => game.RunFor(1), SceneNames.MainMenu, FullDisk: true),
        new("menu-credits", game => Press(game, "CreditsButton"), SceneNames.MainMenu),
        new("menu-settings", game => Press(game, "SettingsButton", "MusicVolume", "VSyncToggle"), SceneNames.MainMenu),
        new("menu-languages", game => Press(game, "PauseButton", "SettingsButton", "LanguageDropdown")),
        new("menu-pause", game => Press(game, "PauseButton")),
        new("menu-dialog", game =>
        {
            game.Get<IDialogPresenter>().Present(game.Content.Dialogs.Dialogs.MaxBy(dialog => dialog.DialogText.Length), null);
            game.RunFor(10);
        }),
        new("menu-rebirth-button", game =>
        {
            AllowRebirthAtTheTop(game);
            game.RunFor(2);
        }),
        new("menu-rebirth", game =>
        {
            AllowRebirthAtTheTop(game);
            Press(game, "RebirthButton");
        }),
    ];

    // The climb's progress is the Vyre of the whole run, so a run that has earned as much as the rebirth's set-up gives stands on
    // a high floor. Left on the first, the bar would read millions over ten while the climb caught up a floor a second.
    public static void AllowRebirthAtTheTop(GameDriver game)
    {
        game.JumpToFloor(RebirthFloor);
        game.AllowRebirth();
    }

    private static void Press(GameDriver game, params string[] controls)
    {
        foreach (string control in controls)
        {
            game.Press(control);
            game.RunFor(0.6);
        }
    }
}
