namespace Hollowspire.Domain.Artifacts.Timers;

/// <summary>A try that ends in either a buff or a debuff, with a cooldown that runs alongside it.</summary>
internal sealed class Gamble(float cooldown, TimedEffect buff, TimedEffect debuff)
{
    private readonly EffectGroup _effects = new(buff, debuff);

    public Countdown Cooldown { get; } = new();

    public float BuffLeft => buff.Left;

    public float DebuffLeft => debuff.Left;

    public double Factor => _effects.Factor;

    public void Settle(bool won)
    {
        Cooldown.Start(cooldown);
        _effects.Clear();
        (won ? buff : debuff).Start();
    }

    /// <summary>Counts down, and tells whether the effect ended in this step.</summary>
    public bool Tick(float dt)
    {
        Cooldown.Tick(dt);
        return _effects.Tick(dt);
    }

    public void Reset()
    {
        Cooldown.Clear();
        _effects.Clear();
    }
}
