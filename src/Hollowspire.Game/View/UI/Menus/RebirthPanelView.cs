/*
 * Drives the rebirth button, its label and a confirmation panel from the prestige service. Tick
 * polls the service to show or hide the button and to refresh a stale label. A click rebuilds the
 * confirmation text and opens the panel, and a yes asks the service for the reset and closes the
 * panel. Bind has to run before anything here reads _prestige, and Unbind drops the subscription
 * that Bind made.
 */
using Hollowspire.Core.Bootstrap;
using Hollowspire.Domain.Prestige;

namespace Hollowspire.View.UI.Menus;

/// <summary>Offers the rebirth while one is allowed, and says what it costs before performing it.</summary>
public sealed class RebirthPanelView : GameView, ICancellable
{
    internal Button RebirthButton = null!;
    internal Label RebirthLabel = null!;
    internal UiNode ConfirmPanel = null!;
    internal Label ConfirmText = null!;
    internal Button ConfirmYes = null!;
    internal Button ConfirmNo = null!;

    private IPrestigeService _prestige = null!;
    /// <summary>
    /// The stair the label was last written for, so that Tick rebuilds the string when the number
    /// moves and not on every frame.
    /// </summary>
    private int _shownStair;

    public int CancelPriority => Layers.Panels;

    public bool TryCancel()
    {
        // Read before hiding, as HideConfirm clears it; a false result tells the caller that
        // nothing was open to cancel.
        bool wasOpen = ConfirmPanel.Active;
        HideConfirm();
        return wasOpen;
    }

    protected override void OnCreate()
    {
        RebirthButton.Clicked += OpenConfirm;
        ConfirmYes.Clicked += Confirm;
        ConfirmNo.Clicked += HideConfirm;
    }

    protected override void Bind(ServiceLocator services)
    {
        _prestige = services.Get<IPrestigeService>();
        _prestige.Prestiged += HideConfirm;
        WriteLabel();
    }

    protected override void Unbind() => _prestige.Prestiged -= HideConfirm;

    // Asked every frame, because a death takes the right to a rebirth away without an event of its own.
    protected override void Tick()
    {
        RebirthButton.Active = _prestige.CanPrestige;
        if (_prestige.CurrentStair != _shownStair)
            WriteLabel();
    }

    protected override void OnLanguageChanged()
    {
        WriteLabel();
        PopulateConfirmText();
    }

    private void WriteLabel()
    {
        _shownStair = _prestige.CurrentStair;
        // At stair 12 this gives "Rebirth", a line break and "(12 stairs)".
        RebirthLabel.Text = Loc.T("Rebirth\n(", "Перерождение\n(") + _shownStair + Loc.T(" stairs)", " ступеней)");
    }

    private void OpenConfirm()
    {
        // Rebuilt on opening, because the pending reward may have changed since the text was last
        // written.
        PopulateConfirmText();
        // Asked again because the button's visibility dates from the last Tick.
        ConfirmPanel.Active = _prestige.CanPrestige;
    }

    /// <summary>
    /// The list is fixed wording, not read from the service, so it has to be edited by hand when
    /// the reset rules change. The reward line is left out when the pending reward is zero.
    /// </summary>
    private void PopulateConfirmText() => ConfirmText.Text = string.Concat(
        Marked(Loc.T("Will reset:\n", "Будет сброшено:\n"), Palette.DangerPale),
        Loc.T("  • All girls (unhired, level → 0)\n", "  • Все девушки (уволены, уровень → 0)\n"),
        Loc.T("  • All upgrades + artifacts → 0\n", "  • Все улучшения и артефакты → 0\n"),
        Loc.T("  • Vyre, Gold → 0\n", "  • Вайра, Золото → 0\n"),
        Loc.T("  • Stair → 1\n\n", "  • Ступень → 1\n\n"),
        Marked(Loc.T("Will keep:\n", "Сохранится:\n"), Palette.Buff),
        Loc.T("  • Rarity tiers, Doblest\n", "  • Уровни редкости, Доблесть\n"),
        Loc.T("  • Prestige stage (a new act opens)", "  • Стадия престижа (откроется новый акт)"),
        _prestige.PendingReward.IsPositive ? Marked(RewardLine(), Palette.Gold) : "");

    private string RewardLine() =>
        $"{Loc.T("\n\nReward: ", "\n\nНаграда: ")}{_prestige.PendingReward.ToShortString()} {_prestige.RewardCurrency}";

    private static string Marked(string text, Color color) => $"<b><color=#{color.ToHex()}>{text}</color></b>";

    private void Confirm()
    {
        // The result is not needed: the panel closes either way, and a second hide after Prestiged
        // has already closed it changes nothing.
        _prestige.TryPerformSoftReset();
        HideConfirm();
    }

    private void HideConfirm() => ConfirmPanel.Active = false;
}
