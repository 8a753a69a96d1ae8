using Hollowspire.Core.Bootstrap;
using Hollowspire.Engine.World;
using Hollowspire.Scenes.Menus;
using Hollowspire.Services.Audio;
using Hollowspire.View.UI.Menus;

namespace Hollowspire.Scenes;

/// <summary>The spire from outside. The run stands still meanwhile, or a boss would win unseen.</summary>
internal static class MainMenuScene
{
    public static IEnumerable<Node> Build() =>
    [
        new Node("Bootstrap") { Components = [new SceneBootstrapper(), new SettingsApplier(), new PlayHold()] },
        AudioService.Create(),
        new Camera("Main Camera"),
        MenuCanvas.Build(),
    ];
}
