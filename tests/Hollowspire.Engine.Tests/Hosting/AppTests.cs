/*
 * Drives the app through a test window to check what it reports of the window's state and which
 * links it passes on.
 */
using Hollowspire.Engine.Hosting;
using Hollowspire.Engine.Scenes;
using Hollowspire.Engine.Tests.Support;

namespace Hollowspire.Engine.Tests.Hosting;

public sealed class AppTests
{
    [Fact]
    public void The_windows_changes_are_reported_once_and_quitting_finds_the_scene_alive()
    {
        List<string> events = [];
        using (Driver app = Stagehand.Scene(new Node("Node")))
        {
            app.App.FocusChanged += focused => events.Add($"focus {focused}");
            app.App.PausedChanged += paused => events.Add($"paused {paused}");
            // The scene is looked up while the event is being raised, so "True" means that the
            // node was still there at that moment.
            app.App.Quitting += () => events.Add($"quit {app.IsShown("Node")}");

            (app.Window.HasFocus, app.Window.IsMinimised, app.Window.CloseRequested) = (false, true, true);
            // The window's state stays the same over three frames, so a report made in each frame
            // would show up as a repeat.
            app.Step(3);
            Assert.Equal(0, app.App.ExitCode);
        }

        // Compared after the driver is disposed, so a second report during shutdown would be
        // caught as well.
        Assert.Equal(["focus False", "paused True", "quit True"], events);
    }

    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("http://example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help; reboot", false)]
    public void Only_web_links_are_opened(string link, bool opened)
    {
        using Driver app = Stagehand.Scene();

        app.App.OpenLink(link);

        // A refused link must leave the list empty, and an accepted one must be in it once.
        Assert.Equal(opened, app.Window.OpenedLinks.Count == 1);
    }
}
