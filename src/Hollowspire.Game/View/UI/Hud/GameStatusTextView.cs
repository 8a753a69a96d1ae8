/*
 * Chooses between standing text and short-lived outcomes on one caption. The standing text is the
 * boss's number during an encounter, or else the start hint, which goes away after the first
 * click. ShowOutcome covers it with the result of a fight or coin toss, and its tween chain ends
 * in ShowStandingLine, which asks the boss service afresh what belongs there. Write is the common
 * way to set text and colour, and it also makes the line visible.
 */
using Hollowspire.Core.Bootstrap;
using Hollowspire.Domain.Boss;
using Hollowspire.Domain.Stairs;
using Hollowspire.Services.Input;
using Hollowspire.View.Effects;

namespace Hollowspire.View.UI.Hud;

/// <summary>The status line: the start hint or the boss's number, which the outcome of a fight or a toss covers for a moment.</summary>
public sealed class GameStatusTextView : GameView
{
    private const float OutcomeVisibleSeconds = 2.2f;
    private const float OutcomeHoldScale = 1.12f;
    private const float OutcomePunchScale = 1.35f;
    private const float OutcomeTweenSeconds = 0.22f;

    /// <summary>The text with its backing.</summary>
    internal UiNode Line = null!;

    internal Caption StatusText = null!;
    internal CoinFlip3DView CoinFlip = null!;
    internal Color BossColor = new(1, 0.88f, 0.36f);
    internal Color WinColor = new(0.35f, 1, 0.45f);
    internal Color FailColor = new(1, 0.2f, 0.16f);

    private IInputService _input = null!;
    private IBossService _boss = null!;
    private IStairsService _stairs = null!;
    private Color _baseColor;
    private bool _isFirstClickDone;
    /// <summary>
    /// The latest outcome's tween; while it runs, a first click must not replace the text.
    /// </summary>
    private Tween? _outcome;

    protected override void OnCreate() => _baseColor = StatusText.Color;

    protected override void Bind(ServiceLocator services)
    {
        _input = services.Get<IInputService>();
        _boss = services.Get<IBossService>();
        _stairs = services.Get<IStairsService>();
        _input.ClickHappened += OnFirstClick;
        _boss.BossStarted += ShowBossText;
        _boss.BossWon += OnBossWon;
        _boss.BossFailed += OnBossFailed;
        _boss.BossCancelled += OnBossCancelled;
        // Waits for the coin view to report the landing, so the text does not give the result away
        // before the coin comes down.
        CoinFlip.CoinLanded += OnCoinTossed;
        ShowStandingLine();
    }

    protected override void Unbind()
    {
        _input.ClickHappened -= OnFirstClick;
        _boss.BossStarted -= ShowBossText;
        _boss.BossWon -= OnBossWon;
        _boss.BossFailed -= OnBossFailed;
        _boss.BossCancelled -= OnBossCancelled;
        CoinFlip.CoinLanded -= OnCoinTossed;
        // An outcome still waiting would otherwise bring back the standing line after the view is
        // unbound.
        StatusText.StopTweens();
    }

    private void OnFirstClick(Vector2 position)
    {
        _isFirstClickDone = true;
        // One click is enough, so the handler removes itself; the removal in Unbind then does
        // nothing.
        _input.ClickHappened -= OnFirstClick;
        // If a boss or an outcome holds the line, the flag alone is set, and the next
        // ShowStandingLine without an encounter hides the hint.
        if (!_boss.IsBossActive && _outcome is not { IsRunning: true })
            ShowStandingLine();
    }

    private void OnBossWon(BossEncounter encounter) =>
        ShowOutcome(() => Loc.T("BOSS DEFEATED!\nGreat work", "БОСС ПОВЕРЖЕН!\nОтличная работа"), WinColor);

    private void OnBossFailed(BossEncounter encounter)
    {
        // Computed once, because the player may climb on while the text is showing. From stair 30
        // down to 25 gives 5, and the count is at least 1.
        int dropped = Math.Max(1, encounter.StairIndex - _stairs.CurrentIndex);
        ShowOutcome(
            () => string.Format(Loc.T("YOU DIED\nDropped {0} floors back", "ТЫ ПОГИБ\nОтброшен на {0} этажей назад"), dropped),
            FailColor);
    }

    private void OnBossCancelled(BossEncounter encounter) => ShowStandingLine();

    private void OnCoinTossed(bool win) => ShowOutcome(
        () => win
            ? Loc.T("LUCKY COIN!\n<size=65%>x4 Vyre - 30s</size>", "СЧАСТЛИВАЯ МОНЕТА!\n<size=65%>x4 Вайры - 30с</size>")
            : Loc.T("UNLUCKY COIN\n<size=65%>x0.5 Vyre - 20s</size>", "НЕСЧАСТЛИВАЯ МОНЕТА\n<size=65%>x0.5 Вайры - 20с</size>"),
        win ? WinColor : FailColor);

    /// <summary>Shows what the line says while no outcome covers it.</summary>
    private void ShowStandingLine()
    {
        if (_boss.CurrentEncounter is { } encounter)
        {
            ShowBossText(encounter);
            return;
        }

        Write(() => Loc.T("CLICK TO CLIMB", "ЖМИ, ЧТОБЫ ЛЕЗТЬ"), _baseColor);
        // An outcome holds the text at scale 1.12, so the scale must be put back by hand.
        StatusText.StopTweens().Scale = Vector2.One;
        // Must follow Write, which turns the line on. After the first click this hides it again.
        Line.Active = !_isFirstClickDone;
    }

    private void ShowBossText(BossEncounter encounter)
    {
        Write(() => Loc.T("BOSS ", "БОСС ") + encounter.BossIndex, BossColor);
        // No hold scale is passed here, unlike in ShowOutcome.
        StatusText.Pop(OutcomePunchScale, OutcomeTweenSeconds, Ease.OutBack);
    }

    private void ShowOutcome(Func<string> words, Color color)
    {
        Write(words, color);
        // The wait leaves out the punch, so both together take 2.2 seconds.
        _outcome = StatusText.Pop(OutcomePunchScale, OutcomeTweenSeconds, Ease.OutBack, OutcomeHoldScale)
            .Wait(OutcomeVisibleSeconds - OutcomeTweenSeconds)
            .Then(ShowStandingLine);
    }

    private void Write(Func<string> words, Color color) => (StatusText.Words, StatusText.Color, Line.Active) = (words, color, true);
}
