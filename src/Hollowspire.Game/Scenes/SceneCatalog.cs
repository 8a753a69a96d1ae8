/*
 * Maps scene names to build functions, which are stored uncalled, so nodes are made only when a
 * caller invokes an entry; a new scene needs an entry here.
 */
using Hollowspire.Core.Bootstrap;
using Hollowspire.Scenes.RunEnd;

namespace Hollowspire.Scenes;

public static class SceneCatalog
{
    /// <summary>For each scene's name, the function that builds its nodes.</summary>
    public static IReadOnlyDictionary<string, Func<IEnumerable<Node>>> All { get; } = new Dictionary<string, Func<IEnumerable<Node>>>
    {
        [SceneNames.Splash] = SplashScene.Build,
        [SceneNames.MainMenu] = MainMenuScene.Build,
        [SceneNames.Game] = GameScene.Build,
        [SceneNames.MetaProgression] = MetaProgressionScene.Build,
    };
}
