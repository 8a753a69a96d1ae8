using Hollowspire.Core.Bootstrap;
using Hollowspire.Engine.Hosting;
using Hollowspire.Services.Save;

namespace Hollowspire.View.UI.Menus;

/// <summary>What the main menu and the pause menu share: the settings, and ways out that save first.</summary>
public abstract class MenuView : GameView
{
    internal Button SettingsButton = null!;
    internal Button QuitButton = null!;
    internal UiNode SettingsPanel = null!;

    private ISaveService? _save;

    protected override void OnCreate()
    {
        SettingsButton.Clicked += () => SettingsPanel.Active = true;
        QuitButton.Clicked += Quit;
    }

    protected override void Bind(ServiceLocator services) => _save = services.Get<ISaveService>();

    protected void LeaveFor(string scene)
    {
        _save?.SaveNow();
        Tree.Load(scene);
    }

    private void Quit()
    {
        _save?.SaveNow();
        Tree.System<App>().Quit();
    }
}
