namespace Hollowspire.Domain.Artifacts.Timers;

/// <summary>Seconds that run down to 0 and stay there.</summary>
internal class Countdown
{
    public float Left { get; private set; }

    public bool IsRunning => Left > 0;

    public void Start(float seconds) => Left = seconds;

    public void Clear() => Left = 0;

    /// <summary>Counts down, and tells whether this was the step that ran it out.</summary>
    public bool Tick(float dt)
    {
        if (!IsRunning)
            return false;

        Left = Math.Max(0, Left - dt);
        return !IsRunning;
    }

    /// <summary>Counts down, and tells whether the wait is over. Unlike with <see cref="Tick"/>, a cleared countdown is due too.</summary>
    public bool Wait(float dt) => !IsRunning || Tick(dt);
}
