/*
 * Checks the splash sequence, the main menu and the pause menu as a player goes through them. The
 * splash tests depend on timing, running the game to moments inside and between the fades. The
 * menu tests press controls by name and look at what is shown, at the window and at the services
 * for time and input.
 */
using Hollowspire.Core.Bootstrap;
using Hollowspire.Core.Time;
using Hollowspire.Diagnostics;
using Hollowspire.Engine.Input;
using Hollowspire.Engine.Ui;
using Hollowspire.Services.Input;

namespace Hollowspire.Game.Tests.View.UI.Menus;

public sealed class MenuTests
{
    [Fact]
    public void The_splash_shows_the_logo_then_the_disclaimer_then_the_menu()
    {
        using var game = GameDriver.Start(SceneNames.Splash);
        game.RunFor(1.5);
        Assert.Equal((true, false), (game.IsShown("Logo"), game.IsShown("Disclaimer")));
        // The splash is now at 6.3 seconds, with the disclaimer still up; at 6.7 the menu has
        // taken over.
        game.RunFor(4.8);
        Assert.Equal((false, true), (game.IsShown("Logo"), game.IsShown("Disclaimer")));
        game.RunFor(0.4);
        Assert.True(game.IsShown("PlayButton"));
    }

    [Fact]
    public void A_press_skips_one_step_of_the_splash_but_never_a_fade_out()
    {
        using var game = GameDriver.Start(SceneNames.Splash);
        UiNode logo = game.Find<UiNode>("Logo");
        game.RunFor(0.2);
        // The press lands during the fade-in and jumps to its end, so the logo is at full opacity
        // and scale shortly after.
        game.Press(Key.Space);
        game.RunFor(0.1);
        Assert.Equal((1f, 1f), (logo.Opacity, logo.Scale.X));

        game.Tap(GameDriver.StagePoint);
        // The tap has started the fade-out, and this click must not cut it short: 0.2 seconds
        // later the logo is still half faded.
        game.Click(GameDriver.StagePoint);
        game.RunFor(0.2);
        Assert.InRange(logo.Opacity, 0.3f, 0.7f);

        game.RunFor(0.4);
        // The ignored click is not saved up either, or the disclaimer would have skipped its own
        // fade-in.
        Assert.InRange(game.Find<UiNode>("Disclaimer").Opacity, 0.1f, 0.9f);
    }

    [Fact]
    public void The_menu_opens_its_links_and_its_credits_and_quits()
    {
        using var game = GameDriver.Start(SceneNames.MainMenu);
        game.Press("DiscordButton");
        game.Press("TelegramButton");
        Assert.Equal([new Uri(game.Content.Community.DiscordUrl), new Uri(game.Content.Community.TelegramUrl)], game.Window.OpenedLinks);

        // The credits can be left by their button, by a press on the panel or by Escape, and are
        // opened anew for each way.
        Action[] waysOut = [() => game.Press("CloseCredits"), () => game.Press("CreditsOverlay/Panel"), () => game.Press(Key.Escape)];
        foreach (Action close in waysOut)
        {
            game.Press("CreditsButton");
            Assert.True(game.IsShown("CreditsOverlay"));
            close();
        }

        game.Press("QuitButton");
        Assert.Equal(0, game.App.ExitCode);
    }

    [Fact]
    public void The_pause_blocks_clicks_and_Escape_leaves_it_even_from_the_settings()
    {
        using var game = GameDriver.Start();
        game.Press(Key.Escape);
        Assert.True(game.Get<IInputService>().IsBlocked);
        game.Press("SettingsButton");
        Assert.False(game.IsShown("ResumeButton"));
        game.Press("SettingsPanel/CloseButton");
        // Closing the settings leads back to the pause menu, where they can be opened again, and
        // time stays stopped.
        game.Press("SettingsButton");
        Assert.True(game.Get<ITimeService>().IsPaused);

        game.Press(Key.Escape);
        Assert.False(game.Get<ITimeService>().IsPaused);

        // Escape left from within the settings, yet the next pause starts at its own menu.
        game.Press("PauseButton");
        Assert.Equal((true, false), (game.IsShown("ResumeButton"), game.IsShown("SettingsPanel")));
        game.Press("UnpauseButton");
        // None of the presses so far may have counted as a click on the stage.
        Assert.False(game.Vyre.IsPositive);
        game.ClickStage();
        Assert.True(game.Vyre.IsPositive);
    }
}
