/*
 * Lists the root nodes of the gameplay scene. Build makes the dock and the stage ahead of the list
 * because other nodes need their parts: the stage takes the raid's button, the floating numbers
 * take the hero, and the coin and case panels take their own buttons.
 */
using Hollowspire.Core.Bootstrap;
using Hollowspire.Services.Audio;
using Hollowspire.Scenes.Case;
using Hollowspire.Scenes.Effects;
using Hollowspire.Scenes.Hud;
using Hollowspire.Scenes.Menus;
using Hollowspire.Scenes.MiniGames;
using Hollowspire.Scenes.Phone;
using Hollowspire.Scenes.RunEnd;
using Hollowspire.Scenes.Ruzuvud;
using Hollowspire.Scenes.Stage;
using Hollowspire.Scenes.TeaCup;
using Hollowspire.View.UI.Menus;

namespace Hollowspire.Scenes;

/// <summary>The climb, and every panel that opens over it.</summary>
internal static class GameScene
{
    public static IEnumerable<Node> Build()
    {
        // There must be one dock for all: HudCanvas places it on the screen, and the stage and the
        // panels work the buttons of that same instance.
        var dock = new Dock();
        var stage = new StageRoot(dock.Drive);
        return
        [
            new Node("Bootstrap") { Components = [new SceneBootstrapper(), new SettingsApplier()] },
            AudioService.Create(),
            stage,
            ClickEffects.Numbers(stage.Hero),
            HudCanvas.Build(dock),
            TeaCupCanvas.Build(),
            CoinPanel.Build(dock.Coin),
            CaseCanvas.Build(dock.Case),
            PhoneCanvas.Build(),
            MonsterCanvas.Build(),
            BlitzCanvas.Build(),
            PistolCanvas.Build(),
            TotemsCanvas.Build(),
            RuzuvudCanvas.Build(),
            ClickEffects.Sparks(),
            DialogCanvas.Build(),
            RebirthCanvas.Build(),
            PauseCanvas.Build(),
            GameOverCanvas.Build(),
            TooltipCanvas.Build(),
        ];
    }
}
