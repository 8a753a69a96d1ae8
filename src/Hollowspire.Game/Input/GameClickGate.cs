using Hollowspire.Configs.Input;
using Hollowspire.Core.Bootstrap;

namespace Hollowspire.Input;

/// <summary>Tells the click service, at every touch, whether to refuse clicks over the interface.</summary>
public sealed class GameClickGate : Component
{
    private ClickInputConfig? _config;

    private GameClickGate()
    {
    }

    public override int Order => -8000;

    public bool IsConnected => _config is not null;

    public static void Install(SceneTree tree) => tree.KeepOne("[GameClickGate]", () => new GameClickGate());

    /// <summary>Does nothing until there is a game root.</summary>
    public void SetBlockClicksOverUI(bool block)
    {
        if (TryConnect())
            _config!.BlockMouseClicksOverUI = block;
    }

    private bool TryConnect()
    {
        if (!IsConnected && Tree.Find<GameRoot>() is { } root)
        {
            _config = root.Content.Input;
            Log.Info("[GameClickGate] Connected to the game's click configuration.");
        }

        return IsConnected;
    }
}
