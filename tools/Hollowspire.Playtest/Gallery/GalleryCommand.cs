/*
 * Defines the gallery command and draws its pictures. The options choose the shots, the picture's
 * height and the language. For each shot a new headless game is started, its script is played, and
 * the resulting frame is rendered off screen and saved under the shot's name. The renderer is
 * shared by all shots, the game is not.
 */
using System.CommandLine;
using Hollowspire.Configs;
using Hollowspire.Diagnostics;
using Hollowspire.Engine.Hosting;
using Hollowspire.Engine.Storage;
using Hollowspire.Rendering;
using Hollowspire.Services.Localization;

namespace Hollowspire.Playtest.Gallery;

/// <summary>Writes a PNG of every screen, drawn by the real renderer.</summary>
internal static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only") { Description = "Only the pictures whose names begin so.", DefaultValueFactory = _ => "" };
        var height = new Option<int>("--height") { Description = "In pixels.", DefaultValueFactory = _ => 1080 };
        Option<string> language = new Option<string>("--language") { DefaultValueFactory = _ => Loc.En }.AcceptOnlyFromAmong([.. Loc.All]);

        var command = new Command("gallery", "Writes a PNG of every screen.") { folder, only, height, language };
        // The name filter is case-sensitive and lazy, so shots are picked while Write goes through
        // them.
        command.SetAction(given => Write(
            Shots.All.Where(shot => shot.Name.StartsWith(given.GetRequiredValue(only), StringComparison.Ordinal)),
            given.GetRequiredValue(folder),
            given.GetValue(height),
            given.GetRequiredValue(language)));
        return command;
    }

    private static void Write(IEnumerable<Shot> shots, string folder, int height, string language)
    {
        // The width follows from 16:9 in whole numbers: 1080 gives 1920, and 1000 gives 1777,
        // rounded down.
        using var renderer = new OffscreenRenderer(height * 16 / 9, height);
        foreach (Shot shot in shots)
        {
            // Each shot has its own files in memory, so nothing saved by one reaches the next, and
            // a full disk can be staged for one alone.
            Host host = HeadlessHost.Create() with { SystemLanguage = language, Files = new MemoryFileSystem { IsFull = shot.FullDisk } };
            using var game = GameDriver.Start(shot.Scene, host, shot.Demo ? GameContent.Load(demo: true) : null);
            shot.Play(game);
            renderer.Render(game.App.Draw());

            // The name is the file name, so two shots with one name would share a path.
            string path = Path.Combine(folder, $"{shot.Name}.png");
            renderer.Capture().SavePng(path);
            Console.WriteLine(path);
        }
    }
}
