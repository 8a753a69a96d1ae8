/*
 * Checks the warning that tells the player when progress is not being saved, and why. The tests
 * keep the in-memory disk in hand, so they can fill it, free it or change the save behind the
 * game's back. A click makes progress, a run of 16 seconds gives the game time to save, and
 * Warning then reads the text or gives null when none is shown.
 */
using Hollowspire.Core.Bootstrap;
using Hollowspire.Diagnostics;
using Hollowspire.Engine.Hosting;
using Hollowspire.Engine.Storage;
using Hollowspire.Services.Localization;
using Hollowspire.Services.Save;

namespace Hollowspire.Game.Tests.View.UI.Hud;

public sealed class SaveWarningTests
{
    private const string CannotBeWritten = "Progress is not being saved: the save file cannot be written.";

    [Fact]
    public void The_warning_stands_from_the_first_failed_write_until_a_save_comes_through()
    {
        var disk = new MemoryFileSystem();
        using var game = GameDriver.Start(host: HeadlessHost.Create() with { Files = disk });
        game.ClickStage();
        game.RunFor(16);
        Assert.Null(Warning(game));

        disk.IsFull = true;
        game.ClickStage();
        // A full disk alone raises no warning; it takes a write that fails.
        Assert.Null(Warning(game));
        game.RunFor(16);
        Assert.Equal(CannotBeWritten, Warning(game));
        Loc.SetLanguage(Loc.Ru);
        Assert.StartsWith("Прогресс не сохраняется", Warning(game));

        disk.IsFull = false;
        // Nothing is clicked before this wait, so the warning has to clear without new progress
        // being made.
        game.RunFor(16);
        Assert.Null(Warning(game));
    }

    [Fact]
    public void A_session_that_cannot_write_its_first_save_is_told_so_over_the_menu_and_in_the_game()
    {
        // The disk is full before the game starts, so the warning is already there in the menu,
        // before any time is run.
        Host host = HeadlessHost.Create() with { Files = new MemoryFileSystem { IsFull = true } };
        using var game = GameDriver.Start(SceneNames.MainMenu, host);
        Assert.Equal(CannotBeWritten, Warning(game));

        game.Press("PlayButton");
        // The warning must survive the change of scene.
        game.RunUntil(() => game.Tree.IsLoaded(SceneNames.Game));
        Assert.Equal(CannotBeWritten, Warning(game));
    }

    [Fact]
    public void A_session_that_leaves_alone_a_save_changed_on_disk_says_why_nothing_is_saved()
    {
        var disk = new MemoryFileSystem();
        using var game = GameDriver.Start(host: HeadlessHost.Create() with { Files = disk });
        game.ClickStage();
        game.RunFor(16);
        // The run before this has given the game time to write its own save, so this content
        // differs from what the game knows to be on disk. The warning then names a different
        // reason than a failed write.
        disk.WriteAtomically(GameRoot.Services!.Get<ISaveService>().SaveFilePath, "{}");

        game.ClickStage();
        game.RunFor(16);
        const string ChangedOnDisk = "Progress is not being saved: the save file was changed by something else.";
        Assert.Equal(ChangedOnDisk, Warning(game));
        game.Tree.Load(SceneNames.MainMenu);
        game.Step();
        Assert.Equal(ChangedOnDisk, Warning(game));
    }

    private static string? Warning(GameDriver game) => game.IsShown("SaveWarning/Text") ? game.TextOf("SaveWarning/Text") : null;
}
