/*
 * Steps through an iterator of waits. Start runs it to its first yield, which Advance needs before
 * it can read a current wait; Advance then adds up time on that wait's clock and resumes when it
 * is due.
 */
using Hollowspire.Engine.Assets;
using Hollowspire.Engine.Timing;

namespace Hollowspire.Engine.Scenes;

/// <summary>A method that is run across frames, pausing at every <see cref="Wait"/> it yields.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private float _waited;
    private long _pausedInFrame;

    internal Routine(SceneObject owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        _steps = steps.GetEnumerator();
        IsRunning = owner.IsInTree;
    }

    public bool IsRunning { get; private set; }

    internal SceneObject Owner { get; }

    public void Stop() => IsRunning = false;

    internal void Start(FrameClock clock) => Resume(clock, null);

    internal void Advance(FrameClock clock)
    {
        // The frame in which a wait was yielded does not count towards it.
        if (!IsRunning || clock.Frame == _pausedInFrame)
            return;

        Wait wait = _steps.Current;
        _waited += clock.DeltaOn(wait.Time);
        if (_waited >= wait.Duration)
            Resume(clock, wait.Condition);
    }

    private void Resume(FrameClock clock, Func<bool>? condition)
    {
        try
        {
            // A false condition leaves the waited time as it is, so the condition is asked again
            // at the next Advance.
            if (!IsRunning || condition?.Invoke() == false)
                return;

            _waited = 0;
            _pausedInFrame = clock.Frame;
            if (!_steps.MoveNext())
                Stop();
        }
        catch (Exception exception) when (exception is not ContentException)
        {
            // An exception ends this routine alone, but a ContentException passes on to the
            // caller.
            Stop();
            Log.Exception(Owner.GetType().Name, exception);
        }
    }
}
