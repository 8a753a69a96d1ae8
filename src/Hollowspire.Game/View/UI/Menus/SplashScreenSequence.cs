/*
 * Plays a fixed sequence as a routine that waits on one step after another and ends by loading the
 * main menu. The input handlers do no more than raise _skipPressed; EndOrSkip clears it when a
 * step starts and polls it while the step runs. Left to play out, the steps add up to 0.15 + 0.6 +
 * 1.7 + 0.5 + 0.6 + 2.4 + 0.5 = 6.45 seconds.
 */
using Hollowspire.Core.Bootstrap;
using Hollowspire.Engine.Input;

namespace Hollowspire.View.UI.Menus;

/// <summary>Shows the logo, then the disclaimer, then the main menu. A key, a click or a tap cuts a reveal or a hold short.</summary>
public sealed class SplashScreenSequence : Component
{
    private const float StartDelaySeconds = 0.15f;
    private const float FadeInSeconds = 0.6f;
    private const float LogoHoldSeconds = 1.7f;
    private const float DisclaimerHoldSeconds = 2.4f;
    private const float FadeOutSeconds = 0.5f;
    private const float LogoStartScale = 0.92f;
    private const float DisclaimerRise = 26;

    internal UiNode Logo = null!;
    internal UiNode Disclaimer = null!;

    private bool _skipPressed;

    private InputSystem Input => Tree.System<InputSystem>();

    protected override void OnCreate() => Logo.Active = Disclaimer.Active = false;

    protected override void OnEnable()
    {
        Input.KeyPressed += OnKey;
        Input.MousePressed += OnMouse;
        Input.Touched += OnTouch;
    }

    protected override void OnFirstFrame() => Run(RunSequence());

    protected override void OnDisable()
    {
        Input.KeyPressed -= OnKey;
        Input.MousePressed -= OnMouse;
        Input.Touched -= OnTouch;
    }

    private void OnKey(Key key) => _skipPressed = true;

    /// <summary>
    /// Combined with "or", so that a right click cannot erase a skip already asked for in the same
    /// frame.
    /// </summary>
    private void OnMouse(Mouse mouse, MouseButton button) => _skipPressed |= button == MouseButton.Left && !mouse.IsVirtual;

    private void OnTouch(Touch touch) => _skipPressed |= touch.Phase == TouchPhase.Began;

    /// <summary>
    /// The body runs lazily, so a step's screen is not touched until the step before it has
    /// finished.
    /// </summary>
    private IEnumerable<Wait> RunSequence()
    {
        yield return Wait.Seconds(StartDelaySeconds);
        yield return Reveal(Logo, LogoStartScale, rise: 0);
        yield return HoldOrSkip(LogoHoldSeconds);
        yield return Conceal(Logo);
        yield return Reveal(Disclaimer, scaleFrom: 1, DisclaimerRise);
        yield return HoldOrSkip(DisclaimerHoldSeconds);
        yield return Conceal(Disclaimer);
        Tree.Load(SceneNames.MainMenu);
    }

    private Wait Reveal(UiNode screen, float scaleFrom, float rise)
    {
        // Taken before the screen is displaced, because the tween must bring it back here. The
        // disclaimer starts 26 units off in Y and slides to this point.
        Vector2 rest = screen.Position;
        (screen.Active, screen.Opacity, screen.Scale, screen.Position) = (true, 0, new Vector2(scaleFrom), rest - new Vector2(0, rise));
        return EndOrSkip(screen.Animate()
            .FadeTo(1, FadeInSeconds, Ease.OutCubic)
            .ScaleTo(1, FadeInSeconds, Ease.OutCubic)
            .MoveTo(rest, FadeInSeconds, Ease.OutCubic));
    }

    private Wait HoldOrSkip(float seconds) => EndOrSkip(this.Animate().Wait(seconds));

    private static Wait Conceal(UiNode screen)
    {
        // Not routed through EndOrSkip, so a press cannot shorten a fade-out. The wait watches
        // Active, which the tween clears as its last act.
        screen.Animate().FadeTo(0, FadeOutSeconds, Ease.Linear).Then(() => screen.Active = false);
        return Wait.Until(() => !screen.Active);
    }

    private Wait EndOrSkip(Tween step)
    {
        // Forgets presses made before this step. One press therefore ends one step: cutting the
        // logo's reveal short still leaves its hold to run, and a press during a fade-out is
        // dropped.
        _skipPressed = false;
        return Wait.Until(() =>
        {
            // Completing the tween finishes it at its end values, so a skipped reveal leaves the
            // screen fully opaque and in place.
            if (_skipPressed)
                step.Complete();
            return !step.IsRunning;
        });
    }
}
