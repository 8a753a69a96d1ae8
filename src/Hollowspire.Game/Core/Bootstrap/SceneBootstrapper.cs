using Hollowspire.Configs;

namespace Hollowspire.Core.Bootstrap;

/// <summary>Makes sure that there is a root before anything else in its scene is created.</summary>
public sealed class SceneBootstrapper : Component
{
    /// <summary>Builds the root's node from the <see cref="GameContent"/> among the tree's systems.</summary>
    internal Func<GameContent, Node>? GameRootTemplate { get; init; } =
        content => new Node(nameof(GameRoot)) { Components = [new GameRoot(content)] };

    public override int Order => -1000;

    protected override void OnCreate()
    {
        if (GameRoot.Services is not null)
            return;

        if (GameRootTemplate is null)
            Log.Error("[SceneBootstrapper] The GameRoot template is not assigned.");
        else
            Tree.Keep(GameRootTemplate(Tree.System<GameContent>()));
    }
}
