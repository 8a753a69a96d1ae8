/*
 * Runs the pistol's aiming round as an overlay driven by the artifacts service. PistolStarted
 * opens it, picks a target place and stops game time; Tick then counts down and moves the
 * crosshair, both on unscaled time. A click goes to Shoot, which reports hit or miss to the
 * service and starts a fading flash, and the end of that fade closes the overlay. Each way out
 * goes through HideOverlay, since that is where the time hold is released.
 */
using Hollowspire.Core.Bootstrap;
using Hollowspire.Domain.Artifacts;
using Hollowspire.Engine.Hosting;
using Hollowspire.Engine.Timing;
using Hollowspire.View.Effects;

namespace Hollowspire.View.UI.MiniGames;

/// <summary>The pistol's shot: a click while the sweeping crosshair is on the target. Game time stands still meanwhile.</summary>
public sealed class PistolAimView : GameView, ICancellable
{
    private const float StartupDelaySeconds = 0.5f;
    private const float ResultSeconds = 0.5f;
    private const float EdgeMargin = 0.18f;
    private const float OnTargetScale = 1.45f;
    private const float TargetPulseRate = 14;

    private static readonly Color HintColor = new(1, 0.9f, 0.6f);
    private static readonly Color HitColor = new(0.5f, 1, 0.55f);
    private static readonly Color MissColor = new(1, 0.42f, 0.4f);
    private static readonly Color HitFlash = new(0.4f, 1, 0.45f, 0.5f);
    private static readonly Color MissFlash = new(1, 0.3f, 0.28f, 0.5f);
    private static readonly Color SparkColor = new(1, 0.85f, 0.3f);

    internal UiNode Root = null!;

    /// <summary>As long as the crosshair's run, turned about its middle, and a sibling of the target and the crosshair.</summary>
    internal UiNode Line = null!;

    internal UiNode Target = null!;
    internal UiNode Crosshair = null!;
    internal Image Flash = null!;
    internal Caption HintLabel = null!;
    internal float TimeAcceleration;

    private IArtifactsService _artifacts = null!;
    private AimSweep _sweep = null!;
    /// <summary>
    /// Taken when a round opens and disposed in HideOverlay; a hold left behind would keep game
    /// time stopped.
    /// </summary>
    private TimeHold? _timeHold;
    /// <summary>
    /// Not null from the shot until the overlay is hidden, which is how Tick knows that the round
    /// is decided.
    /// </summary>
    private Tween? _result;
    private float _countdown;

    public int CancelPriority => Layers.MiniGames;

    public bool TryCancel()
    {
        if (!Root.Active)
            return false;

        _artifacts.CancelPistolShot();
        HideOverlay();
        return true;
    }

    protected override void OnCreate()
    {
        Root.Pointer.Clicked += _ => Shoot();
        HideOverlay();
    }

    protected override void Bind(ServiceLocator services)
    {
        _artifacts = services.Get<IArtifactsService>();
        _artifacts.PistolStarted += OnPistolStarted;
    }

    protected override void Unbind()
    {
        _artifacts.PistolStarted -= OnPistolStarted;
        // Closes a round that is still open, so that the time hold does not outlive the binding.
        TryCancel();
    }

    protected override void Tick()
    {
        // After the shot the fade decides when to close; without this check Tick would go on
        // sweeping or hide the result early.
        if (!Root.Active || _result is not null)
            return;

        if (!_artifacts.PistolArmed)
            HideOverlay();
        else if (_countdown > 0)
            CountDown();
        else
            Sweep();
    }

    private void OnPistolStarted()
    {
        // Clears what a previous round left, or its fade could end during this one and hide it.
        HideOverlay();
        // Keeps the target between 0.18 and 0.82 of the line, away from both ends.
        _sweep = new AimSweep(Tree.System<Host>().Random.Range(EdgeMargin, 1 - EdgeMargin), TimeAcceleration);
        _countdown = StartupDelaySeconds;
        (Target.Position, Target.Scale, Crosshair.Position) = (PointOnLine(_sweep.Target), Vector2.One, PointOnLine(0));
        (HintLabel.Words, HintLabel.Color) = (() => Loc.T("Get ready... ", "Приготовься... ") + Calc.CeilToInt(_countdown), HintColor);
        Root.Active = true;
        _timeHold = Time.Hold(0);
    }

    private void HideOverlay()
    {
        _result?.Kill();
        _timeHold?.Dispose();
        (_result, _timeHold) = (null, null);
        (Root.Active, Flash.Color) = (false, Color.Clear);
    }

    private void CountDown()
    {
        _countdown -= Time.UnscaledDelta;
        if (_countdown <= 0)
            HintLabel.Words = () => Loc.T("Click when the crosshair hits the target!", "Кликни, когда прицел наведётся на цель!");
    }

    private void Sweep()
    {
        _sweep.Advance(Time.UnscaledDelta);
        Crosshair.Position = PointOnLine(_sweep.Position);
        Target.Scale = new Vector2(Calc.Lerp(Target.Scale.X, _sweep.IsOnTarget ? OnTargetScale : 1, Time.UnscaledDelta * TargetPulseRate));
    }

    private Vector2 PointOnLine(float place) =>
        Line.Position + Calc.Direction(Line.Angle * Calc.DegreesToRadians) * (place - 0.5f) * Line.Size.X;

    private void Shoot()
    {
        // Clicks during the countdown are ignored, so the shot is not wasted before the crosshair
        // moves.
        if (!_artifacts.PistolArmed || _countdown > 0)
            return;

        bool hit = _sweep.IsOnTarget;
        _artifacts.ResolvePistolShot(hit);
        HintLabel.Words = () => hit ? Loc.T("BULLSEYE!  x3 VYRE", "В ЯБЛОЧКО!  x3 ВАЙРЫ") : Loc.T("MISS...", "МИМО...");
        (HintLabel.Color, Flash.Color) = hit ? (HitColor, HitFlash) : (MissColor, MissFlash);
        if (hit)
            SparkFx.Instance?.Burst(Crosshair.ScreenPosition, SparkColor, count: 24, speed: 620, size: 38);
        _result = Flash.Animate().ColorTo(Flash.Color.WithAlpha(0), ResultSeconds, Ease.Linear).Then(HideOverlay);
    }
}
