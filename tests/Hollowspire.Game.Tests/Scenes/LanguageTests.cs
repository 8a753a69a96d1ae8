/*
 * Compares the words on a screen after a language switch with those of a game started in that
 * language. Open brings a new game to the named screen, and WordsAfterAMoment gathers the visible
 * labels by their path in the tree, with numbers masked. The first game is disposed before the
 * second starts, because the current language is static and shared by both.
 */
using System.Text.RegularExpressions;
using Hollowspire.Core.Bootstrap;
using Hollowspire.Diagnostics;
using Hollowspire.Domain.Artifacts;
using Hollowspire.Domain.Girls;
using Hollowspire.Engine.Hosting;
using Hollowspire.Engine.Scenes;
using Hollowspire.Engine.Ui;
using Hollowspire.Services.Localization;

namespace Hollowspire.Game.Tests.Scenes;

public sealed partial class LanguageTests
{
    public static TheoryData<string> ScreenNames =>
        ["menu", "menu settings", "menu credits", "game", "artifacts", "tooltip", "pause settings", "rebirth", "boss and effects", "dialog"];

    /// <summary>
    /// A switch in the middle of a game must leave every word as a game started in that language shows it. The numbers may
    /// differ, since a climb that is under way does not keep time with one that has just begun.
    /// </summary>
    [Theory]
    [MemberData(nameof(ScreenNames))]
    public void Every_word_on_the_screen_follows_a_switch_of_the_language(string screen)
    {
        Dictionary<string, string> switched;
        using (GameDriver game = Open(screen, Loc.En))
        {
            // The switch comes once the screen is open, so labels already on show have to change
            // their text.
            Loc.SetLanguage(Loc.Ru);
            switched = WordsAfterAMoment(game);
        }

        using GameDriver started = Open(screen, Loc.Ru);
        Assert.Equal(WordsAfterAMoment(started), switched);
    }

    private static GameDriver Open(string screen, string language)
    {
        // The prefix picks the scene, so "menu settings" opens from the main menu and "pause
        // settings" from the game.
        string scene = screen.StartsWith("menu", StringComparison.Ordinal) ? SceneNames.MainMenu : SceneNames.Game;
        GameDriver game = GameDriver.Start(scene, HeadlessHost.Create() with { SystemLanguage = language });
        game.RunFor(1);
        // "menu" and "game" have no case, as their screens are up as soon as the scene runs. A new
        // name without a case would test the bare scene and still pass.
        switch (screen)
        {
            case "menu settings":
                game.Press("SettingsButton");
                break;
            case "menu credits":
                game.Press("CreditsButton");
                break;
            case "artifacts":
                game.Press("Open_Artifacts");
                break;
            case "tooltip":
                game.Hover("dpc_basic");
                break;
            case "pause settings":
                game.Press("PauseButton");
                game.Press("SettingsButton");
                break;
            case "rebirth":
                game.AllowRebirth();
                game.Press("RebirthButton");
                break;
            case "boss and effects":
                game.Own(ArtifactIds.CASE_ID);
                // The outcome is fixed before the jump to the boss, so that both games show the
                // same effect and not one drawn by chance.
                game.Get<IArtifactsService>().DebugForceCaseOutcome(CaseOutcome.Debuff);
                game.JumpToFloor(16);
                break;
            case "dialog":
                game.Get<IDialogPresenter>().Present(game.Content.Dialogs.Find("dps_focus"), null);
                game.RunFor(0.5);
                game.Click(GameDriver.StagePoint);
                break;
        }

        return game;
    }

    private static Dictionary<string, string> WordsAfterAMoment(GameDriver game)
    {
        // Gives labels that are refreshed by later frames time to take their new text.
        game.RunFor(0.5);
        // Labels with the same path, such as rows of a list, share one entry. Their words are
        // sorted, so "b" and "a" become "a | b" in whatever order the tree yields them.
        return game.Tree.FindAll<Label>()
            .Where(label => label.IsShown && label.Text.Length > 0)
            .GroupBy(PathOf)
            .ToDictionary(labels => labels.Key, labels => string.Join(" | ", labels.Select(WordsOf).Order(StringComparer.Ordinal)));
    }

    /// <summary>
    /// Turns "12.5 / 40" into "# / #", so different amounts compare equal. A full stop is masked as
    /// well, in both games alike.
    /// </summary>
    private static string WordsOf(Label label) => Digits().Replace(label.Text, "#");

    [GeneratedRegex(@"[0-9.]+")]
    private static partial Regex Digits();

    /// <summary>
    /// Climbs to the root and joins the names from there down, as in "Canvas/Panel/Label".
    /// </summary>
    private static string PathOf(Node node) => node.Parent is { } parent ? $"{PathOf(parent)}/{node.Name}" : node.Name;
}
