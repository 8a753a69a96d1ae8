using Hollowspire.Engine.Hosting;
using Hollowspire.Engine.Scenes;

namespace Hollowspire.Game.Tests.Support;

internal static class EmptyApp
{
    /// <summary>An application with no scene, no services and no start hooks.</summary>
    public static Driver Start() => new(() => new App(HeadlessHost.Create(), new Dictionary<string, Func<IEnumerable<Node>>>()));
}
