using Hollowspire.Core.Bootstrap;

namespace Hollowspire.View.UI.Menus;

/// <summary>Opens and closes the pause menu. The <see cref="PlayHold"/> on its panel is what stops the game.</summary>
public sealed class PausePanelView : MenuView, ICancellable
{
    internal Button[] PauseButtons = [];
    internal UiNode Panel = null!;

    /// <summary>The entries, which make way for the settings.</summary>
    internal UiNode Menu = null!;

    internal Button ResumeButton = null!;
    internal Button MainMenuButton = null!;

    /// <summary>Escape pauses only when nothing else has a use for it.</summary>
    public int CancelPriority => Panel.Active ? Layers.Pause : int.MinValue;

    public bool TryCancel()
    {
        TogglePause();
        return true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (Button button in PauseButtons)
            button.Clicked += TogglePause;
        ResumeButton.Clicked += Resume;
        MainMenuButton.Clicked += () => LeaveFor(SceneNames.MainMenu);
    }

    protected override void Tick() => Menu.Active = !SettingsPanel.Active;

    protected override void Unbind() => Resume();

    private void TogglePause()
    {
        if (Panel.Active)
            Resume();
        else
            Panel.Active = true;
    }

    private void Resume() => Panel.Active = SettingsPanel.Active = false;
}
