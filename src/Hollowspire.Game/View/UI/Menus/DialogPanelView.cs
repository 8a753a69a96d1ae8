using Hollowspire.Configs.Girls;
using Hollowspire.Core.Bootstrap;
using Hollowspire.Domain.Girls;
using Hollowspire.Engine.Assets;
using Hollowspire.Services.Audio;

namespace Hollowspire.View.UI.Menus;

/// <summary>Types out what a companion says. It runs on unscaled time, and so also while the game is paused.</summary>
public sealed class DialogPanelView : GameView, IDialogPresenter, ICancellable
{
    /// <summary>A player in the middle of clicking would otherwise dismiss the dialog before seeing it.</summary>
    private const float ClickLockSeconds = 0.35f;
    private const float SecondsPerLetter = 0.03f;

    internal UiNode PanelRoot = null!;
    internal Image CharacterPortrait = null!;
    internal Label NameLabel = null!;
    internal Label DialogLabel = null!;
    internal Button NextButton = null!;

    /// <summary>The panel covers the stairs, so it does not wait for ever, unless this is 0.</summary>
    internal float AutoCloseSeconds = 6;

    private ServiceLocator _services = null!;
    private GirlDialogConfig? _currentDialog;
    private Action? _onDialogComplete;
    private Routine? _typing;
    private Routine? _autoClose;
    private double _clicksUnlockAt;

    public bool IsOpen => _currentDialog is not null;

    public int CancelPriority => Layers.Dialog;

    /// <summary>
    /// Takes the place of a dialog that is open. That one's caller is answered when the panel closes, and no sooner,
    /// or its next dialog would replace this one unread.
    /// </summary>
    public void Present(GirlDialogConfig? config, Action? onClosed)
    {
        _onDialogComplete += onClosed;
        if (config is null || !IsBound)
        {
            CloseDialog();
            return;
        }

        StopRoutines();
        _currentDialog = config;
        _clicksUnlockAt = Time.RealNow + ClickLockSeconds;
        NameLabel.Text = Loc.Name(config.GirlName);
        CharacterPortrait.Sprite = config.Portrait is { } portrait ? Art.Get(portrait) : null;
        CharacterPortrait.Active = CharacterPortrait.Sprite is not null;
        Sounds.Play(SfxKeys.Dialog);
        PanelRoot.Active = true;
        _typing = Run(TypeText(LineOf(config)));
        if (AutoCloseSeconds > 0)
            _autoClose = Run(AutoCloseAfter(AutoCloseSeconds));
    }

    /// <summary>A click on the panel: the first completes the line, the next closes it.</summary>
    public void OnNextClicked()
    {
        if (Time.RealNow < _clicksUnlockAt)
            return;

        if (_currentDialog is { } dialog && _typing is { IsRunning: true })
            ShowWhole(dialog);
        else
            CloseDialog();
    }

    /// <summary>Hides the panel before it calls back, so that a caller may present its next dialog at once.</summary>
    public void CloseDialog()
    {
        StopRoutines();
        Action? onClosed = _onDialogComplete;
        (_currentDialog, _onDialogComplete) = (null, null);
        PanelRoot.Active = false;
        onClosed?.Invoke();
    }

    /// <summary>Escape is a press of the close button, with its sound, while the panel can be seen.</summary>
    public bool TryCancel()
    {
        if (!IsOpen || !PanelRoot.IsShown)
            return false;

        Sounds.Play(SfxKeys.UiClick);
        CloseDialog();
        return true;
    }

    protected override void OnCreate()
    {
        PanelRoot.Active = false;
        PanelRoot.Pointer.Clicked += _ => OnNextClicked();
        NextButton.Clicked += CloseDialog;
    }

    protected override void Bind(ServiceLocator services)
    {
        _services = services;
        services.Register<IDialogPresenter>(this);
    }

    protected override void Unbind()
    {
        _services.Unregister<IDialogPresenter>(this);
        CloseDialog();
    }

    protected override void OnLanguageChanged()
    {
        if (_currentDialog is { } dialog)
            ShowWhole(dialog);
    }

    private static string LineOf(GirlDialogConfig dialog) => Loc.Dialog(dialog.UpgradeId, dialog.DialogText);

    private void ShowWhole(GirlDialogConfig dialog)
    {
        _typing?.Stop();
        NameLabel.Text = Loc.Name(dialog.GirlName);
        DialogLabel.Text = LineOf(dialog);
    }

    private void StopRoutines()
    {
        _typing?.Stop();
        _autoClose?.Stop();
    }

    private IEnumerable<Wait> TypeText(string text)
    {
        DialogLabel.Text = "";
        for (int length = 1; length <= text.Length; length++)
        {
            DialogLabel.Text = text[..length];
            yield return Wait.Seconds(SecondsPerLetter);
        }
    }

    private IEnumerable<Wait> AutoCloseAfter(float seconds)
    {
        // A blitz hides the panel, and nobody can read it meanwhile.
        for (float shown = 0; shown < seconds; shown += PanelRoot.IsShown ? Time.UnscaledDelta : 0)
            yield return Wait.Frame;
        CloseDialog();
    }
}
