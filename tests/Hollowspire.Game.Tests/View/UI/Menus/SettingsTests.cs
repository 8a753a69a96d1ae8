/*
 * Checks that settings act at once and come back after a restart, from the main menu as well as
 * from within the game. One game changes the settings through the panel, a second one starts on
 * the same host, and AssertChanged applies the same checks to both.
 */
using Hollowspire.Core.Bootstrap;
using Hollowspire.Diagnostics;
using Hollowspire.Engine.Audio;
using Hollowspire.Engine.Hosting;
using Hollowspire.Engine.Storage;
using Hollowspire.Engine.Ui;
using Hollowspire.Services.Localization;

namespace Hollowspire.Game.Tests.View.UI.Menus;

public sealed class SettingsTests
{
    [Theory]
    [InlineData(SceneNames.MainMenu)]
    [InlineData(SceneNames.Game)]
    public void Settings_take_effect_at_once_and_survive_a_restart(string scene)
    {
        Host host = HeadlessHost.Create();
        using (var game = GameDriver.Start(scene, host))
        {
            OpenSettings(game);
            // A plain press lands in the middle of the slider and gives 50%; the music slider is
            // clicked a quarter of the way along for 25%.
            game.Press("MasterVolume");
            game.Click(game.Find<Slider>("MusicVolume").ScreenRect.At(new(0.25f, 0.5f)));
            game.Press("FullscreenToggle");
            game.Press("LanguageDropdown");
            game.Press("Русский");
            AssertChanged(game);
        }

        // Only the save file is carried over.
        var window = new HeadlessWindow { Fullscreen = true };
        using var restarted = GameDriver.Start(scene, host with { Window = window, Settings = new MemorySettings() });
        OpenSettings(restarted);
        AssertChanged(restarted);
    }

    private static void OpenSettings(GameDriver game)
    {
        // Within the game the settings lie behind the pause menu; the main menu offers them
        // directly.
        if (game.IsShown("PauseButton"))
            game.Press("PauseButton");
        game.Press("SettingsButton");
    }

    private static void AssertChanged(GameDriver game)
    {
        Assert.Equal(Loc.Ru, Loc.Language);
        Assert.Equal(
            ["Общая: 50%", "Звуки: 100%", "Музыка: 25%", "Русский", "НАСТРОЙКИ"],
            new[] { "MasterLabel", "SfxLabel", "MusicLabel", "LanguageDropdown", "SettingsPanel/Title" }.Select(game.TextOf));
        Assert.Equal((true, false), (game.Window.VSync, game.Window.Fullscreen));
        Assert.Equal((true, false), (game.Find<Toggle>("VSyncToggle").IsOn, game.Find<Toggle>("FullscreenToggle").IsOn));
        // Master and music volume multiply: 0.5 * 0.25 = 0.125. Single also demands that exactly
        // one looping source is playing.
        Assert.Equal(0.125f, game.Tree.FindAll<AudioSource>().Single(source => source is { Loop: true, IsPlaying: true }).Volume, 0.001f);
    }
}
