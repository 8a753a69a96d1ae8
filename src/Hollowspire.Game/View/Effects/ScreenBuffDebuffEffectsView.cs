using Hollowspire.Core.Bootstrap;
using Hollowspire.Domain.Artifacts;
using Hollowspire.Engine.Timing;
using Hollowspire.Engine.World;

namespace Hollowspire.View.Effects;

/// <summary>Fades a face into the stage's background while the tea cup's buff runs, and out again when it ends.</summary>
public sealed class ScreenBuffDebuffEffectsView : GameView<Node>
{
    private const string MissingTargetWarning =
        "[ScreenBuffDebuffEffectsView] Missing bgface fade target. Assign bgface root, SpriteRenderer, Graphic, or CanvasGroup.";

    /// <summary>Full-screen effects of the scene, hidden from the start; nothing shows them.</summary>
    internal Node? ScreenBuffSceneRoot;

    internal Node? ScreenDebuffSceneRoot;
    internal bool HideSceneEffectsOnAwake = true;

    /// <summary>When set, it alone is shown and hidden; the targets below are faded.</summary>
    internal Node? BgFaceRoot;

    internal Visual? BgFaceRenderer;
    internal Graphic? BgFaceGraphic;

    /// <summary>A group whose whole subtree is faded.</summary>
    internal UiNode? BgFaceCanvasGroup;

    internal DiDuviFaceVideoView? BgFaceVideo;

    internal float BgFaceFadeSeconds = 1.5f;
    internal float BgFaceVisibleAlpha = 1;
    internal Ease BgFaceFadeInEase = Ease.OutCubic;
    internal Ease BgFaceFadeOutEase = Ease.InCubic;

    private IArtifactsService _artifacts = null!;
    private bool _warnedMissingBgFaceTarget;
    private bool _bgFaceShowing;
    private Tween? _bgFaceTween;

    private bool HasTargets => BgFaceRoot is not null || BgFaceRenderer is not null || BgFaceCanvasGroup is not null ||
        BgFaceGraphic is not null || BgFaceVideo is not null;

    /// <summary>What is shown and hidden: the root, else the first of the faded targets that is a node of its own.</summary>
    private Node? Switched => BgFaceRoot ?? BgFaceRenderer ?? BgFaceGraphic ?? (Node?)BgFaceCanvasGroup;

    private float CurrentAlpha =>
        BgFaceVideo?.Alpha ?? BgFaceRenderer?.Color.A ?? BgFaceCanvasGroup?.Opacity ?? BgFaceGraphic?.Color.A ?? 0;

    protected override void OnCreate()
    {
        if (HideSceneEffectsOnAwake)
        {
            ScreenBuffSceneRoot?.Active = false;
            ScreenDebuffSceneRoot?.Active = false;
        }

        SetAlpha(0);
        Switched?.Active = false;
    }

    protected override void Bind(ServiceLocator services)
    {
        _artifacts = services.Get<IArtifactsService>();
        _artifacts.TeaCupEffectStarted += OnTeaCupEffectStarted;
        _artifacts.TeaCupEffectEnded += OnTeaCupEffectEnded;
    }

    protected override void Unbind()
    {
        _artifacts.TeaCupEffectStarted -= OnTeaCupEffectStarted;
        _artifacts.TeaCupEffectEnded -= OnTeaCupEffectEnded;
    }

    // The buff may also be cleared without its end being announced.
    protected override void Tick()
    {
        if (_bgFaceShowing && _artifacts.TeaCupBuffLeft <= 0)
            HideFace();
    }

    protected override void OnDestroy() => _bgFaceTween?.Kill();

    private void OnTeaCupEffectStarted(TeaCupOutcome outcome)
    {
        if (outcome == TeaCupOutcome.Buff)
            ShowFace();
        else
            HideFace();
    }

    private void OnTeaCupEffectEnded(TeaCupOutcome outcome)
    {
        if (outcome == TeaCupOutcome.Buff)
            HideFace();
    }

    private void ShowFace()
    {
        if (!HasTargets)
        {
            if (!_warnedMissingBgFaceTarget)
                Log.Warning(MissingTargetWarning);
            _warnedMissingBgFaceTarget = true;
            return;
        }

        Switched?.Active = true;
        _bgFaceShowing = true;
        Fade(Calc.Clamp01(BgFaceVisibleAlpha), then: null, BgFaceFadeInEase);
    }

    private void HideFace()
    {
        if (!_bgFaceShowing && Switched is not { Active: true })
            return;

        _bgFaceShowing = false;
        if (!HasTargets)
            return;

        Fade(0, then: () => Switched?.Active = false, BgFaceFadeOutEase);
    }

    // On scaled time, as the buff's own clock runs.
    private void Fade(float target, Action? then, Ease ease)
    {
        _bgFaceTween?.Kill();
        float seconds = MathF.Max(0, BgFaceFadeSeconds);
        if (seconds <= 0)
        {
            SetAlpha(target);
            then?.Invoke();
            return;
        }

        float start = CurrentAlpha;
        Tween<ScreenBuffDebuffEffectsView> tween = this.Animate(TimeBase.Scaled).Over(seconds, t => SetAlpha(Calc.Lerp(start, target, t)), ease);
        _bgFaceTween = then is null ? tween : tween.Then(then);
    }

    private void SetAlpha(float alpha)
    {
        BgFaceVideo?.Alpha = alpha;
        BgFaceRenderer?.Color = BgFaceRenderer.Color.WithAlpha(alpha);
        BgFaceGraphic?.Color = BgFaceGraphic.Color.WithAlpha(alpha);
        BgFaceCanvasGroup?.Opacity = alpha;
    }
}
