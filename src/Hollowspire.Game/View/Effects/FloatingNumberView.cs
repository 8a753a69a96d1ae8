/*
 * Spawn starts a number, Update carries it along its drift, and the callback given to Spawn hands
 * it back to its owner at the end. A held callback marks the number as running; without one,
 * Update does nothing.
 */
namespace Hollowspire.View.Effects;

/// <summary>A pooled text that drifts, shrinks and fades, on scaled time.</summary>
public sealed class FloatingNumberView() : Label("FloatingNumber")
{
    private const float StartScale = 1.5f;
    private const float EndScale = 0.5f;
    private const float ShortestSeconds = 0.05f;

    private Vector2 _start;
    private Vector2 _drift;
    private float _duration;
    private float _elapsed;
    private Action<FloatingNumberView>? _onDone;

    public void Spawn(Vector2 position, Vector2 drift, float duration, string text, Color color, Action<FloatingNumberView> onDone)
    {
        (_start, _drift, _onDone, _elapsed) = (position, drift, onDone, 0);
        // An endless duration would keep the number from ever finishing and going back.
        _duration = float.IsFinite(duration) ? MathF.Max(ShortestSeconds, duration) : ShortestSeconds;
        (Text, Color) = (text, color);
        BringToFront();
        Pose(0);
    }

    protected override void Update()
    {
        if (_onDone is not { } onDone)
            return;

        _elapsed += Time.Delta;
        if (_elapsed < _duration)
        {
            Pose(_elapsed / _duration);
            return;
        }

        // Cleared before the call, so that a Spawn made from within the callback keeps the new
        // callback it sets.
        _onDone = null;
        onDone(this);
    }

    private void Pose(float progress)
    {
        Position = _start + _drift * progress;
        Scale = new Vector2(Calc.Lerp(StartScale, EndScale, progress));
        Opacity = 1 - progress;
    }
}
