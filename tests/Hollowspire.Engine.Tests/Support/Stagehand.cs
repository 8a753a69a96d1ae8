using Hollowspire.Engine.Hosting;
using Hollowspire.Engine.Scenes;
using Hollowspire.Engine.Ui;

namespace Hollowspire.Engine.Tests.Support;

/// <summary>Starts small applications for the tests.</summary>
internal static class Stagehand
{
    /// <summary>An application whose one scene, "Main", holds these nodes.</summary>
    public static Driver Scene(params Node[] nodes) => Scenes(new() { ["Main"] = () => nodes });

    public static Driver Canvas(params UiNode[] nodes) => Scene(new Canvas("Canvas") { Navigable = true, Children = nodes });

    /// <summary>An application that starts in the scene "Main".</summary>
    public static Driver Scenes(Dictionary<string, Func<IEnumerable<Node>>> scenes) => new(() =>
    {
        var app = new App(HeadlessHost.Create(), scenes);
        app.Tree.Load("Main");
        app.Tree.CarryOutSceneChanges();
        return app;
    });
}
