/*
 * Answers a button's pointer events with changes of scale, sounds and the glow effects. The
 * handlers scale through AnimateTo, which works from the scale stored by OnEnable and keeps a
 * single current tween. Update treats keyboard focus like hovering, by calling the same methods
 * when it changes. OnDisable takes the handlers off and restores the scale.
 */
using Hollowspire.Services.Audio;

namespace Hollowspire.View.UI.Motion;

/// <summary>Makes a button grow under the pointer, sink when pressed and pop when clicked, with a shadow, a flash and sounds.</summary>
public sealed partial class ButtonJuice : Component<Button>
{
    private const float HoverSeconds = 0.12f;
    private const float PressSeconds = 0.055f;
    private const float ReleaseSeconds = 0.18f;
    private const float PopSeconds = 0.075f;

    internal float HoverScale = 1.045f;
    internal float PressScale = 0.92f;
    internal float ClickPopScale = 1.12f;

    /// <summary>
    /// Read at each enable; the tweens aim at multiples of it and OnDisable returns to it. A scale
    /// set from outside while this is enabled is therefore lost.
    /// </summary>
    private Vector2 _baseScale;
    private Tween? _scaleTween;
    private bool _pointerInside;
    private bool _wasFocused;

    private bool CanAnimate => IsRunning && Node.IsUsable;

    /// <summary>
    /// Where the button comes to rest after a release or click: hover size with the pointer or
    /// focus on it, otherwise its base size.
    /// </summary>
    private float SettledScale => _pointerInside ? HoverScale : 1;

    /// <summary>For a button as wide as a list, which the usual motion would push out of it. Its shadow is dark.</summary>
    public static ButtonJuice Gentle() =>
        new() { HoverScale = 1.015f, PressScale = 0.975f, ClickPopScale = 1.035f, ShadowColor = Palette.Lead };

    protected override void OnCreate()
    {
        EnsureShadow();
        EnsureFlashLayer();
    }

    protected override void OnEnable()
    {
        _baseScale = Node.Scale;
        // Exits are not heard while disabled, so an old hover must not carry over.
        _pointerInside = _wasFocused = false;
        Node.Pointer.Entered += OnEntered;
        Node.Pointer.Exited += OnExited;
        Node.Pointer.Pressed += OnPressed;
        Node.Pointer.Released += OnReleased;

        // Ahead of the button's own action, which may hide or disable it and so swallow the sound.
        Node.Pointer.Clicked = OnClicked + Node.Pointer.Clicked;
    }

    protected override void Update()
    {
        if (Node.IsFocused == _wasFocused)
            return;

        // Only a change of focus gets here. Gaining it raises the button without the hover sound,
        // which belongs to OnEntered.
        _wasFocused = Node.IsFocused;
        if (_wasFocused)
            Rise();
        else
            OnExited(default);
    }

    protected override void OnDisable()
    {
        Node.Pointer.Entered -= OnEntered;
        Node.Pointer.Exited -= OnExited;
        Node.Pointer.Pressed -= OnPressed;
        Node.Pointer.Released -= OnReleased;
        Node.Pointer.Clicked -= OnClicked;
        // The tween is stopped first, or it could move the scale again after the reset.
        _scaleTween?.Kill();
        Node.Scale = _baseScale;
        RestGlow();
    }

    private void OnEntered(PointerEvent pointer)
    {
        Rise();
        if (CanAnimate)
            Sounds.Play(SfxKeys.UiHover);
    }

    private void Rise()
    {
        // Set even when the button cannot animate, so that a later release or click still settles
        // at the right size.
        _pointerInside = true;
        if (!CanAnimate)
            return;

        AnimateTo(HoverScale, HoverSeconds, Ease.OutBack);
        AnimateShadow(HoverShadowDistance, ShadowRiseSeconds);
    }

    // A button that was disabled under the pointer must still come back to rest.
    private void OnExited(PointerEvent pointer)
    {
        _pointerInside = false;
        // _scaleTween is never cleared once set, so null means that the button has not been scaled
        // and has nothing to come back from.
        if (!CanAnimate && _scaleTween is null)
            return;

        AnimateTo(1, ReleaseSeconds, Ease.OutBack);
        AnimateShadow(IdleShadowDistance, ShadowFallSeconds);
    }

    private void OnPressed(PointerEvent pointer)
    {
        if (!CanAnimate)
            return;

        AnimateTo(PressScale, PressSeconds, Ease.OutQuad);
        AnimateShadow(PressShadowDistance, PressSeconds);
    }

    private void OnReleased(PointerEvent pointer)
    {
        if (!CanAnimate)
            return;

        AnimateTo(SettledScale, ReleaseSeconds, Ease.OutBack);
        AnimateShadow(_pointerInside ? HoverShadowDistance : IdleShadowDistance, ShadowRiseSeconds);
    }

    private void OnClicked(PointerEvent pointer)
    {
        if (!CanAnimate)
            return;

        // At base scale 1 with the pointer inside, the button goes to 1.12 in 0.075 seconds and
        // then to 1.045 in 0.18. The settled scale is worked out at the click, not when the pop
        // ends.
        AnimateTo(ClickPopScale, PopSeconds, Ease.OutQuad).Then().ScaleTo(_baseScale * SettledScale, ReleaseSeconds, Ease.OutBack);
        PlayFlash();
        PunchLabels();
        Sounds.Play(SfxKeys.UiClick);
    }

    private Tween<Button> AnimateTo(float scale, float seconds, Ease ease)
    {
        // Two tweens on the same scale would pull against each other, so the newest replaces the
        // last.
        _scaleTween?.Kill();
        Tween<Button> tween = Node.Animate().ScaleTo(_baseScale * scale, seconds, ease);
        _scaleTween = tween;
        return tween;
    }
}
