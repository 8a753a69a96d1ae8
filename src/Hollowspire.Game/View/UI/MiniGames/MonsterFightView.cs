/*
 * Shows a fight with a monster that the artifacts service runs, and afterwards its outcome. Events
 * open the panel, update the health text and bring the result, while Tick reads the service for
 * the timer and the bar. Root stays active through both stages: as long as MonsterActive holds,
 * Tick follows the fight, and after that it counts _resultLeft down and closes the panel. Timing
 * uses the unscaled clock.
 */
using Hollowspire.Core.Bootstrap;
using Hollowspire.Core.Math;
using Hollowspire.Domain.Artifacts;
using Hollowspire.Engine.Graphics;
using Hollowspire.View.Effects;

namespace Hollowspire.View.UI.MiniGames;

/// <summary>A monster's ambush: its health, the time left and the stakes, and then the outcome.</summary>
public sealed class MonsterFightView : GameView
{
    private const float ResultDisplaySeconds = 1.5f;
    private const float TimerWarningSeconds = 3;
    /// <summary>
    /// Share of the remaining gap that the bar closes per second. At 60 frames a second that is a
    /// fifth each frame, so a drop from 1 to 0.5 shows 0.9 and then 0.82.
    /// </summary>
    private const float HpEaseRate = 12;
    private const float PunchScale = 1.16f;
    private const float PunchSeconds = 1 / 6f;

    private static readonly Color HpBarFullColor = new(0.85f, 0.25f, 0.3f);
    private static readonly Color HpBarLowColor = new(1, 0.6f, 0.15f);
    private static readonly Color TimerColor = new(1, 0.8f, 0.4f);
    private static readonly Color TimerWarningColor = new(1, 0.3f, 0.3f);
    private static readonly Color VictoryColor = new(0.6f, 1, 0.6f);
    private static readonly Color EscapeColor = new(1, 0.6f, 0.6f);
    private static readonly Color SparkColor = new(1, 0.42f, 0.26f);

    internal UiNode Root = null!;
    internal Bar HpBar = null!;
    internal Image Monster = null!;
    internal Label TimerLabel = null!;
    internal Caption HintLabel = null!;
    internal Button AttackButton = null!;
    internal UiNode ResultRoot = null!;
    internal Caption ResultLabel = null!;
    internal Sprite[] MonsterSprites = [];

    private IArtifactsService _artifacts = null!;
    private LastShown<int> _shownTenths;
    /// <summary>
    /// Real seconds that the outcome stays up. It is 0 during a fight, so a fight that ends without
    /// an outcome closes the panel on the next Tick.
    /// </summary>
    private float _resultLeft;

    private float HpRatio => (float)BigNumber.Ratio(_artifacts.MonsterHpLeft, _artifacts.MonsterMaxHp);

    protected override void OnCreate()
    {
        AttackButton.Clicked += Attack;
        Root.Active = false;
    }

    protected override void Bind(ServiceLocator services)
    {
        _artifacts = services.Get<IArtifactsService>();
        _artifacts.MonsterSpawned += OnMonsterSpawned;
        _artifacts.MonsterHit += ShowHp;
        _artifacts.MonsterDefeated += OnMonsterDefeated;
        _artifacts.MonsterEscaped += OnMonsterEscaped;

        // A fight outlasts the scene, so a player who comes back from the menu may be in the middle of one.
        if (_artifacts.MonsterActive)
            OnMonsterSpawned();
    }

    protected override void Unbind()
    {
        _artifacts.MonsterSpawned -= OnMonsterSpawned;
        _artifacts.MonsterHit -= ShowHp;
        _artifacts.MonsterDefeated -= OnMonsterDefeated;
        _artifacts.MonsterEscaped -= OnMonsterEscaped;
    }

    protected override void Tick()
    {
        if (!Root.Active)
            return;

        // The bar is eased here, and not when a hit arrives, so the health text jumps at once and
        // the bar glides after it.
        if (_artifacts.MonsterActive)
        {
            ShowTimer();
            FillHpBar(Calc.Lerp(HpBar.Fill.FillAmount, HpRatio, HpEaseRate * Time.UnscaledDelta));
            return;
        }

        _resultLeft -= Time.UnscaledDelta;
        Root.Active = _resultLeft > 0;
    }

    private void OnMonsterSpawned()
    {
        // A punch from the last fight may have been cut off halfway, so its tween is stopped and
        // the scale restored.
        Monster.StopTweens().Scale = Vector2.One;
        if (MonsterSprites.Length > 0)
            Monster.Sprite = Random.Pick(MonsterSprites);
        // The stake is read once for this fight, and the hint keeps it. A kill cost of 100 is
        // shown as +200 for a win and -100 for an escape.
        BigNumber stake = _artifacts.MonsterKillCost;
        HintLabel.Words = () => string.Format(
            Loc.T("Win: +{0}  •  Escape: -{1} & -3 stairs", "Победа: +{0}  •  Побег: -{1} и -3 ступени"),
            (stake * 2).ToShortString(), stake.ToShortString());
        // The bar starts full even when a fight is resumed at less health, and Tick then eases it
        // down to the real ratio.
        FillHpBar(1);
        ShowHp();
        ShowTimer();
        (Root.Active, ResultRoot.Active, AttackButton.Interactable, _resultLeft) = (true, false, true, 0);
    }

    private void Attack()
    {
        // Clicks count only while the service has a monster. The punch, shake and sparks then play
        // whatever comes of the hit.
        if (!_artifacts.MonsterActive)
            return;

        _artifacts.TryHitMonster();
        Monster.Pop(PunchScale, PunchSeconds);
        Shakes.Play(intensity: 0.12f, duration: 0.1f);
        SparkFx.Instance?.Burst(Monster.ScreenPosition, SparkColor, count: 9, speed: 400, size: 22);
    }

    private void OnMonsterDefeated(BigNumber reward)
    {
        // Tick stops easing the bar once the fight is over, so it is emptied here and does not
        // freeze partway.
        FillHpBar(0);
        ShowResult(() => Loc.T("VICTORY!\n+", "ПОБЕДА!\n+") + reward.ToShortString() + Loc.T(" vyre", " вайры"), VictoryColor);
    }

    private void OnMonsterEscaped(BigNumber penalty, int stairs)
    {
        // Tick no longer updates the timer after the fight, so its last value is written here.
        ShowTimer();
        ShowResult(
            () => string.Format(
                Loc.T("ESCAPED!\n-{0} vyre  -{1} stairs", "СБЕЖАЛ!\n-{0} вайры  -{1} ступеней"), penalty.ToShortString(), stairs),
            EscapeColor);
    }

    /// <summary>
    /// Switches the open panel from fight to outcome. The attack button is disabled, and the 1.5
    /// seconds set here are what Tick counts down before it closes Root.
    /// </summary>
    private void ShowResult(Func<string> words, Color color)
    {
        (ResultLabel.Words, ResultLabel.Color) = (words, color);
        (ResultRoot.Active, AttackButton.Interactable, _resultLeft) = (true, false, ResultDisplaySeconds);
    }

    private void ShowHp()
    {
        (BigNumber left, BigNumber max) = (_artifacts.MonsterHpLeft, _artifacts.MonsterMaxHp);
        // The words capture both numbers as they are now, so the label keeps a matching pair until
        // the next hit.
        HpBar.Label.Words = () => string.Format(Loc.T("HP {0} / {1}", "ОЗ {0} / {1}"), left.ToShortString(), max.ToShortString());
    }

    /// <summary>
    /// Sets length and colour together so that they cannot disagree. The colour runs from orange
    /// when empty to red when full, and half health gives (0.925, 0.425, 0.225).
    /// </summary>
    private void FillHpBar(float ratio) =>
        (HpBar.Fill.FillAmount, HpBar.Fill.Color) = (ratio, Color.Lerp(HpBarLowColor, HpBarFullColor, ratio));

    private void ShowTimer()
    {
        float left = _artifacts.MonsterFightTimeLeft;
        // The colour is set on each call, apart from the text, which changes only with the rounded
        // tenth. At 3.04 seconds the label reads 3.0s in the normal colour, and the warning starts
        // at exactly 3.
        TimerLabel.Color = left > TimerWarningSeconds ? TimerColor : TimerWarningColor;
        if (_shownTenths.Changes(Calc.RoundToInt(left * 10)))
            TimerLabel.Text = $"{left:0.0}s";
    }
}
