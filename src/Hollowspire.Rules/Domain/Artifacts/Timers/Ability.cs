namespace Hollowspire.Domain.Artifacts.Timers;

/// <summary>Something the player switches on for a while. Its cooldown starts only when it ends.</summary>
internal sealed class Ability(float duration, float cooldown)
{
    private readonly Countdown _active = new();

    public Countdown Cooldown { get; } = new();

    public bool IsActive => _active.IsRunning;

    public float ActiveLeft => _active.Left;

    public bool IsReady => !IsActive && !Cooldown.IsRunning;

    public void Start() => _active.Start(duration);

    /// <summary>Counts down, and tells whether it ended in this step.</summary>
    public bool Tick(float dt)
    {
        Cooldown.Tick(dt);
        if (!_active.Tick(dt))
            return false;

        Cooldown.Start(cooldown);
        return true;
    }

    public void Reset()
    {
        _active.Clear();
        Cooldown.Clear();
    }
}
