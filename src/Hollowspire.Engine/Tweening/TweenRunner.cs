/*
 * Advances tweens in the order they were started, by the clock's latest delta. Killing only marks
 * a tween; Update drops the marked ones after its loop, so indices stay valid while callbacks
 * start or kill others.
 */
using Hollowspire.Engine.Assets;
using Hollowspire.Engine.Timing;

namespace Hollowspire.Engine.Tweening;

/// <summary>Owns the running tweens and moves them on once a frame.</summary>
public sealed class TweenRunner(FrameClock clock)
{
    private readonly List<Tween> _tweens = [];

    public int Count => _tweens.Count;

    public Tween<T> Start<T>(T target, TimeBase time = TimeBase.Unscaled)
        where T : class
    {
        var tween = new Tween<T>(target, time);
        _tweens.Add(tween);
        return tween;
    }

    public void KillAll(object target)
    {
        foreach (Tween tween in _tweens)
        {
            // Compares references, so an equal but distinct target keeps its tweens.
            if (tween.Subject == target)
                tween.Kill();
        }
    }

    public void Update()
    {
        // A tween started by another's callback waits for the next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            try
            {
                _tweens[i].Advance(clock);
            }
            catch (Exception exception) when (exception is not ContentException)
            {
                // Killing the failed tween keeps it from throwing again next frame, while the rest
                // still advance.
                _tweens[i].Kill();
                Log.Exception(nameof(Tween), exception);
            }
        }

        _tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
