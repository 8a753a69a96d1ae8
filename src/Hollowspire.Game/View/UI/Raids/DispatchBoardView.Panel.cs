/*
 * Draws the open board from the dispatch service's current state. RenderState first switches the
 * groups of nodes on or off for the phase, then hands over to one method per phase for texts and
 * colours. DrivePanel moves the progress bar on each call but redraws the rest only when its timer
 * is due. The offer and running phases share RenderStakes, which compares squad and target as
 * rates per second.
 */
using Hollowspire.Core.Math;

namespace Hollowspire.View.UI.Raids;

public sealed partial class DispatchBoardView
{
    private static readonly Color RunningColor = new(0.62f, 0.82f, 1);

    internal Label Status = null!;
    internal Label TeamLine = null!;
    internal Label TargetLine = null!;
    internal Label RewardLine = null!;
    internal Label TimerLine = null!;
    internal Label Hint = null!;
    internal UiNode RewardRoot = null!;
    internal UiNode GaugeRoot = null!;
    internal Image GaugeFill = null!;
    internal Bar Progress = null!;
    internal UiNode SquadPlaces = null!;
    internal UiNode OfferActions = null!;
    internal UiNode ResultActions = null!;

    private RefreshTimer _renderTimer;

    /// <summary>
    /// Falls back to 1 so that the divisions by it stay defined when no raid length is set.
    /// </summary>
    private float Duration => _dispatch.RaidDurationSeconds > 0 ? _dispatch.RaidDurationSeconds : 1;

    /// <summary>
    /// The target is a total for the whole raid while the squad's strength is a rate, so the total
    /// is spread over the duration: a maximum of 600 over 30 seconds asks for 20 per second.
    /// </summary>
    private BigNumber MaxPerSecond => _dispatch.PreviewTargetMax * (1.0 / Duration);

    private void DrivePanel()
    {
        // Time left counts down while the bar fills up: with 10 of 40 seconds left it stands at
        // 0.75.
        Progress.Fill.FillAmount = 1 - _dispatch.RaidTimeLeft / Duration;
        if (_renderTimer.IsDue(Time.UnscaledDelta))
            RenderState();
    }

    private void RenderState()
    {
        // Events and language changes call this with the board closed too; OpenPanel draws again,
        // so nothing is lost by leaving here.
        if (!Panel.Active)
            return;

        Phase phase = CurrentPhase;
        // Visibility is set for every group on each draw, so nothing from the previous phase stays
        // on screen. The chips belong to the offer alone, while the squad's places stay visible
        // during the raid.
        SquadRow.Active = OfferActions.Active = phase == Phase.Offer;
        GaugeRoot.Active = SquadPlaces.Active = TimerLine.Active = phase is Phase.Offer or Phase.Running;
        Progress.Active = phase == Phase.Running;
        ResultActions.Active = phase == Phase.Resolved;
        RewardRoot.Active = phase is Phase.Offer or Phase.Running or Phase.Resolved;

        if (phase == Phase.Offer)
            RenderOffer();
        else if (phase == Phase.Running)
            RenderRunning();
        else if (phase == Phase.Resolved)
            RenderResult();
        else
            RenderNone();
    }

    /// <summary>
    /// Strength is measured against the top of the target range, but whether the raid may start is
    /// the service's decision. The two answers together choose the verdict, and the launch button
    /// follows the service alone.
    /// </summary>
    private void RenderOffer()
    {
        BigNumber team = _dispatch.CurrentAssignedVyrePerSecond;
        bool startable = _dispatch.CanStartCurrentRaid();
        bool empty = _dispatch.SelectedSlots.Count == 0;
        (string verdict, Color color, string hint) = Judge(strong: team >= MaxPerSecond, startable);

        SetStatus(Loc.T("RAID OFFER", "ПРЕДЛОЖЕНИЕ РЕЙДА"), Palette.Gold);
        RenderStakes(team, startable);
        (TeamLine.Text, TeamLine.Color) = (Loc.T("YOUR SQUAD  ", "ТВОЙ ОТРЯД  ") + team + verdict, color);
        TimerLine.Text = Loc.T("Offer expires in ", "Предложение истекает через ") + SecondsLeft + "s";
        // An empty squad gets the instruction to pick companions in place of the verdict's hint.
        Hint.Text = empty
            ? Loc.T("Tap your girls below to send them on the raid.", "Нажми на девушек ниже, чтобы отправить их в рейд.")
            : hint;
        LaunchBtn.Interactable = startable;
        LaunchBtn.Label.Text = startable ? Loc.T("LAUNCH", "В РЕЙД")
            : empty ? Loc.T("PICK GIRLS", "ВЫБЕРИ ДЕВУШЕК")
            : Loc.T("TOO WEAK", "СЛАБО");
        // The rebuild must come first, as the refresh walks the chips that it leaves in the list.
        RebuildChipsIfNeeded();
        RefreshChips();
    }

    /// <summary>
    /// Strength is tested first, so a squad at or above the range's top reads as ready even when it
    /// can't start. With a range of 10 to 20 per second, 20 is ready, while 15 is risky if the
    /// service lets it start and too weak if not.
    /// </summary>
    private static (string Verdict, Color Color, string Hint) Judge(bool strong, bool startable)
    {
        if (strong)
        {
            return (Loc.T("   [ READY ]", "   [ ГОТОВО ]"), GoColor, Loc.T(
                "Squad is strong enough — guaranteed win!", "Отряд достаточно силён — гарантированная победа!"));
        }

        if (startable)
        {
            return (Loc.T("   [ RISKY ]", "   [ РИСК ]"), RiskColor, Loc.T(
                "Risky — the actual target is rolled inside the range. Send them anyway?",
                "Риск — реальная цель определяется случайно в этом диапазоне. Всё равно отправить?"));
        }

        return (Loc.T("   [ TOO WEAK ]", "   [ СЛАБО ]"), NoColor, Loc.T(
            "Add more girls — squad is below the minimum target.", "Добавь ещё девушек — отряд слабее минимальной цели."));
    }

    private void RenderRunning()
    {
        BigNumber team = _dispatch.CurrentAssignedVyrePerSecond;
        SetStatus(Loc.T("RAID IN PROGRESS", "РЕЙД ИДЁТ"), RunningColor);
        // The gauge keeps the go colour once the raid is under way, whatever the squad's strength.
        RenderStakes(team, ready: true);
        (TeamLine.Text, TeamLine.Color) = (Loc.T("SQUAD POWER  ", "СИЛА ОТРЯДА  ") + team, GoColor);
        TimerLine.Text = SecondsLeft + Loc.T("s left", "с осталось");
        Hint.Text = Loc.T("Your girls are raiding. Hold tight!", "Твои девушки в рейде. Держись!");
    }

    private void RenderResult()
    {
        // The outcome is read from the pending reward: a positive amount counts as a win, anything
        // else as a loss.
        if (_dispatch.PendingReward.IsPositive)
        {
            SetStatus(Loc.T("SUCCESS!", "УСПЕХ!"), GoColor);
            RewardLine.Text = _dispatch.PendingReward.ToShortString();
            Hint.Text = Loc.T("Victory! Tap CLAIM to collect your loot.", "Победа! Нажми ЗАБРАТЬ, чтобы получить добычу.");
        }
        else
        {
            SetStatus(Loc.T("RAID FAILED", "РЕЙД ПРОВАЛЕН"), NoColor);
            RewardLine.Text = "—";
            Hint.Text = Loc.T("The raid failed. Better luck next time.", "Рейд провалился. В следующий раз повезёт больше.");
        }
    }

    private void RenderNone()
    {
        SetStatus(Loc.T("NO RAID RIGHT NOW", "СЕЙЧАС НЕТ РЕЙДОВ"), Palette.Disabled);
        Hint.Text = Loc.T("A new raid offer will appear soon. Come back later.", "Скоро появится новое предложение рейда. Загляни позже.");
    }

    /// <summary>The target's range, how near the squad comes to its top, and the reward.</summary>
    private void RenderStakes(BigNumber team, bool ready)
    {
        // The reward is worked out from the actual target once that is positive; until then the
        // top of the preview range stands in, so an offer shows the reward for the highest target.
        BigNumber target = _dispatch.ActualTarget.IsPositive ? _dispatch.ActualTarget : _dispatch.PreviewTargetMax;
        TargetLine.Text = $"{Loc.T("TARGET  ", "ЦЕЛЬ  ")}{_dispatch.PreviewTargetMin * (1.0 / Duration)} — {MaxPerSecond}";
        RewardLine.Text = (target * _dispatch.RewardMultiplier).ToShortString();
        // Clamped, so a squad beyond the top of the range just fills the gauge: 15 against 20
        // gives 0.75, and 30 against 20 gives 1.
        GaugeFill.FillAmount = (float)Calc.Clamp01(BigNumber.Ratio(team, MaxPerSecond));
        GaugeFill.Color = ready ? GoColor : NoColor;
    }

    private void SetStatus(string text, Color color) => (Status.Text, Status.Color) = (text, color);
}
