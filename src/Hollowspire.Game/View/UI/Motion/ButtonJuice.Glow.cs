/*
 * Holds the parts of the button's motion other than its scale. OnCreate sets up the shadow and the
 * flash layer once, and the pointer handlers then call AnimateShadow, PlayFlash and PunchLabels.
 * OnDisable calls RestGlow, which stops these tweens and puts everything back at once.
 */
namespace Hollowspire.View.UI.Motion;

// The shadow, the flash over the face and the punch of the labels.
public sealed partial class ButtonJuice
{
    private const string FlashName = "__ButtonJuiceFlash";
    private const float ShadowRiseSeconds = 0.12f;
    private const float ShadowFallSeconds = 0.14f;
    private const float FlashSeconds = 0.28f;
    private const float FlashFromScale = 0.86f;
    private const float FlashToScale = 1.22f;

    private static readonly Color FlashColor = new(1, 0.82f, 0.28f, 0.34f);
    private static readonly Vector2 IdleShadowDistance = new(0, -2);
    private static readonly Vector2 HoverShadowDistance = new(0, -7);
    private static readonly Vector2 PressShadowDistance = new(0, -1);

    internal Color ShadowColor = new(1, 0.72f, 0.2f, 0.38f);

    /// <summary>
    /// Keeps each label's scale from before its first punch, so that quick clicks do not take a
    /// half-punched scale for the resting one.
    /// </summary>
    private readonly Dictionary<Label, (Vector2 Scale, Tween Punch)> _labels = [];
    /// <summary>
    /// Stays null when the target already has an outline; the shadow is then neither set nor
    /// animated.
    /// </summary>
    private Graphic? _shadowHost;
    private Tween? _shadowTween;
    private Image? _flash;

    private void SetShadow(Graphic host, Vector2 distance) => host.Shadow = new Halo(ShadowColor, distance);

    private void EnsureShadow()
    {
        if (Node.Target.Outline is null)
            SetShadow(_shadowHost = Node.Target, IdleShadowDistance);
    }

    private void AnimateShadow(Vector2 distance, float seconds)
    {
        _shadowTween?.Kill();
        _shadowTween = _shadowHost?.Animate().To(static host => host.Shadow?.Offset ?? IdleShadowDistance, SetShadow, distance, seconds);
    }

    private void EnsureFlashLayer()
    {
        if (Node.Target is not Image)
            return;

        // Takes over a flash layer that already exists under this name rather than adding a
        // second.
        _flash = Node.Child(FlashName) as Image ?? Node.Add(new Image(FlashName) { Place = Place.Fill(), IgnoresLayout = true, Alpha = 0 });
        // Puts the flash first among the children, so that the labels come after it.
        _flash.SiblingIndex = 0;
    }

    private void PlayFlash()
    {
        // The look is copied from the face at each flash, so a sprite changed since the last click
        // is followed.
        if (_flash is null || Node.Target is not Image face)
            return;

        (_flash.Sprite, _flash.BorderScale, _flash.PreserveAspect) = (face.Sprite, face.BorderScale, face.PreserveAspect);
        (_flash.Material, _flash.Color, _flash.Scale) = (face.Material, FlashColor, new Vector2(FlashFromScale));
        _flash.StopTweens().Animate().ScaleTo(FlashToScale, FlashSeconds).ColorTo(FlashColor.WithAlpha(0), FlashSeconds);
    }

    private void PunchLabels()
    {
        // Ends punches still running and restores the scales before new ones start.
        RestLabels();
        foreach (Label label in Node.Subtree<Label>())
        {
            Vector2 rest = _labels.TryGetValue(label, out (Vector2 Scale, Tween) known) ? known.Scale : label.Scale;
            _labels[label] = (rest, label.Animate().PunchScale(strength: 0.08f, seconds: 0.18f, vibrato: 8, elasticity: 0.75f));
        }
    }

    private void RestLabels()
    {
        foreach ((Label label, (Vector2 rest, Tween punch)) in _labels)
        {
            punch.Kill();
            label.Scale = rest;
        }
    }

    private void RestGlow()
    {
        _shadowTween?.Kill();
        if (_shadowHost is not null)
            SetShadow(_shadowHost, IdleShadowDistance);
        // Hides the flash at once, as its stopped tween can no longer fade it out.
        _flash?.StopTweens().Alpha = 0;
        RestLabels();
    }
}
