using Hollowspire.Engine.Timing;

namespace Hollowspire.Engine.Tweening;

/// <summary>A timeline of changes, built as one chain. Steps run side by side until a <c>Then</c> or <c>Wait</c> separates them.</summary>
public abstract class Tween(TimeBase time)
{
    private readonly List<Step> _steps = [];
    private float _cursor;
    private float _length;
    private float _elapsed;
    private bool _loops;

    /// <summary>True until the tween has ended, been completed or been killed.</summary>
    public bool IsRunning { get; private set; } = true;

    internal abstract object Subject { get; }

    /// <summary>Stops where it stands. Steps not yet reached never run.</summary>
    public void Kill() => IsRunning = false;

    /// <summary>Jumps to the end, running every step that is left.</summary>
    public void Complete()
    {
        _loops = false;
        Seek(_length);
    }

    internal void Advance(FrameClock clock) => Seek(_elapsed + clock.DeltaOn(time));

    private protected void AddStep(float seconds, Ease ease, Action? begin, Action<float>? apply)
    {
        _steps.Add(new Step(_cursor, seconds, ease, begin, apply));
        _length = MathF.Max(_length, _cursor + seconds);
    }

    private protected void MoveCursorToEnd(float pause) => _cursor = _length += pause;

    private protected void MakeEndless() => _loops = true;

    private void Seek(float elapsed)
    {
        _elapsed = elapsed;
        for (int i = 0; i < _steps.Count && IsRunning; i++)
            _steps[i].Seek(elapsed);

        if (elapsed < _length)
            return;

        IsRunning &= _loops && _length > 0;
        if (!IsRunning)
            return;

        _elapsed %= _length;
        foreach (Step step in _steps)
            step.Rewind();
    }

    private sealed class Step(float start, float seconds, Ease ease, Action? begin, Action<float>? apply)
    {
        private bool _begun;
        private bool _finished;

        public void Rewind() => _begun = _finished = false;

        public void Seek(float elapsed)
        {
            if (_finished || elapsed < start)
                return;

            _finished = elapsed >= start + seconds;
            if (!_begun)
            {
                _begun = true;
                begin?.Invoke();
            }

            apply?.Invoke(_finished ? 1 : ease.Apply((elapsed - start) / seconds));
        }
    }
}
