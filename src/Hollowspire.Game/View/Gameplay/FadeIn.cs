/*
 * Raises a visual's alpha from zero to its own value over unscaled time. OnCreate must read that
 * value before OnEnable sets the alpha to zero.
 */
using Hollowspire.Engine.World;

namespace Hollowspire.View.Gameplay;

/// <summary>Lets a visual come out of nothing each time it is shown.</summary>
public sealed class FadeIn : Component<Visual>
{
    internal float Seconds = 0.6f;

    private float _opacity;
    private float _elapsed;

    protected override void OnCreate() => _opacity = Node.Color.A;

    protected override void OnEnable() => Show(0);

    protected override void Update() => Show(_elapsed + Time.UnscaledDelta);

    private void Show(float elapsed)
    {
        // The cap holds the alpha at its full value once the time is up.
        _elapsed = MathF.Min(elapsed, Seconds);
        Node.Color = Node.Color.WithAlpha(Calc.SmoothStep(0, _opacity, _elapsed / Seconds));
    }
}
