/*
 * Adds a play button to the shared menu, which saves and then loads the game scene.
 */
using Hollowspire.Core.Bootstrap;

namespace Hollowspire.View.UI.Menus;

public sealed class MainMenuView : MenuView
{
    internal Button PlayButton = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        PlayButton.Clicked += () => LeaveFor(SceneNames.Game);
    }
}
