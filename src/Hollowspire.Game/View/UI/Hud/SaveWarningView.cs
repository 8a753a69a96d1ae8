using Hollowspire.Core.Bootstrap;
using Hollowspire.Services.Save;

namespace Hollowspire.View.UI.Hud;

/// <summary>Tells the player, for as long as it lasts, that the session's progress is not reaching the disk.</summary>
public sealed class SaveWarningView : GameView
{
    internal UiNode Warning = null!;
    internal Caption Text = null!;

    private ISaveService _save = null!;
    private SaveTrouble _shown;

    protected override void OnCreate() => Warning.Active = false;

    protected override void Bind(ServiceLocator services)
    {
        _save = services.Get<ISaveService>();
        Show(_save.Trouble);
    }

    // The service raises nothing when a write fails or comes through again, so it is asked every frame.
    protected override void Tick()
    {
        if (_save.Trouble != _shown)
            Show(_save.Trouble);
    }

    private void Show(SaveTrouble trouble)
    {
        _shown = trouble;
        Warning.Active = trouble is not SaveTrouble.None;
        Text.Words = trouble switch
        {
            SaveTrouble.Failing => () => Loc.T(
                "Progress is not being saved: the save file cannot be written.",
                "Прогресс не сохраняется: файл сохранения не удаётся записать."),
            SaveTrouble.Withheld => () => Loc.T(
                "Progress is not being saved: the save file was changed by something else.",
                "Прогресс не сохраняется: файл сохранения изменён извне."),
            SaveTrouble.Unreadable => () => Loc.T(
                "Progress is not being saved: the save file cannot be read.",
                "Прогресс не сохраняется: файл сохранения не удаётся прочитать."),
            _ => null,
        };
    }
}
