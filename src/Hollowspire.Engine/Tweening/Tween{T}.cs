using Hollowspire.Engine.Timing;

namespace Hollowspire.Engine.Tweening;

/// <summary>A tween of one target. A step reads its starting value when its turn comes.</summary>
public sealed class Tween<T> : Tween
    where T : class
{
    internal Tween(T target, TimeBase time) : base(time) => Target = target;

    public T Target { get; }

    internal override object Subject => Target;

    /// <summary>Calls <paramref name="apply"/> every frame with the eased progress from 0 to 1.</summary>
    public Tween<T> Over(float seconds, Action<float> apply, Ease ease = Ease.OutQuad)
    {
        AddStep(seconds, ease, null, apply);
        return this;
    }

    public Tween<T> To(Func<T, float> get, Action<T, float> set, float end, float seconds, Ease ease = Ease.OutQuad) =>
        Blend(get, set, end, seconds, ease, float.Lerp);

    public Tween<T> To(Func<T, Vector2> get, Action<T, Vector2> set, Vector2 end, float seconds, Ease ease = Ease.OutQuad) =>
        Blend(get, set, end, seconds, ease, Vector2.Lerp);

    public Tween<T> To(Func<T, Vector3> get, Action<T, Vector3> set, Vector3 end, float seconds, Ease ease = Ease.OutQuad) =>
        Blend(get, set, end, seconds, ease, Vector3.Lerp);

    public Tween<T> To(Func<T, Color> get, Action<T, Color> set, Color end, float seconds, Ease ease = Ease.OutQuad) =>
        Blend(get, set, end, seconds, ease, Color.Lerp);

    /// <summary>Jolts a vector by <paramref name="strength"/> and lets it swing back, <paramref name="vibrato"/> times a second.</summary>
    public Tween<T> Punch(Func<T, Vector2> get, Action<T, Vector2> set, Vector2 strength, float seconds, int vibrato, float elasticity)
    {
        int swings = Math.Max(2, (int)(vibrato * seconds));
        Vector2 rest = default;
        AddStep(seconds, Ease.Linear, () => rest = get(Target), t => set(Target, rest + strength * Easing.Punch(t, swings, elasticity)));
        return this;
    }

    /// <summary>What follows starts when everything so far has ended.</summary>
    public Tween<T> Then() => Wait(0);

    /// <summary>Calls <paramref name="action"/> when everything so far has ended.</summary>
    public Tween<T> Then(Action action)
    {
        MoveCursorToEnd(0);
        AddStep(0, Ease.Linear, action, null);
        return this;
    }

    /// <summary>What follows starts <paramref name="seconds"/> after everything so far has ended.</summary>
    public Tween<T> Wait(float seconds)
    {
        MoveCursorToEnd(seconds);
        return this;
    }

    /// <summary>Starts over at the end, until killed.</summary>
    public Tween<T> Loop()
    {
        MakeEndless();
        return this;
    }

    private Tween<T> Blend<TValue>(
        Func<T, TValue> get, Action<T, TValue> set, TValue end, float seconds, Ease ease, Func<TValue, TValue, float, TValue> lerp)
    {
        TValue start = end;
        AddStep(seconds, ease, () => start = get(Target), t => set(Target, t == 1 ? end : lerp(start, end, t)));
        return this;
    }
}
