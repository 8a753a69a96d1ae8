namespace Hollowspire.View.Effects.TikTokFx;

/// <summary>Gives every load of the gameplay scene its overlay rig, which no scene needs to mention.</summary>
public static class TikTokFxBootstrap
{
    public const string GameplayScene = "Game 1";
    public const string RigName = "TikTokFx";

    /// <summary>Watches the scene loads of a tree from now on, and rigs the gameplay scene if it is already loaded.</summary>
    /// <param name="template">Builds a rig whose effects are tuned for the game; without it each effect has its defaults.</param>
    public static void Init(SceneTree tree, Func<Node>? template = null)
    {
        tree.SceneLoaded += scene => OnSceneLoaded(scene, template);
        if (tree.Scenes.FirstOrDefault(scene => scene.Name == GameplayScene) is { } loaded)
            EnsureRig(loaded, template);
    }

    /// <summary>A rig with every effect at its defaults.</summary>
    public static Node Build() => new(RigName)
    {
        Components =
        [
            new BeatDriver(), new BeatPulseVolume(), new ImpactFx(), new GlitchTransition(), new Letterbox(), new ScanlineOverlay(),
            new BannerJuice(), new StickerFx(), new ComboEscalation(), new SpeedRamp(),
        ],
    };

    private static void OnSceneLoaded(Node scene, Func<Node>? template)
    {
        if (scene.Name == GameplayScene)
            EnsureRig(scene, template);
    }

    // The rig belongs to its scene and goes with it.
    private static void EnsureRig(Node scene, Func<Node>? template)
    {
        if (scene.Tree.FindAll<BeatDriver>().Any(driver => driver.IsRunning))
            return;

        scene.Add((template ?? Build)());
    }
}
