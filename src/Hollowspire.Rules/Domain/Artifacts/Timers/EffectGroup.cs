namespace Hollowspire.Domain.Artifacts.Timers;

/// <summary>One artifact's effects, which multiply while they overlap and announce their end together.</summary>
internal sealed class EffectGroup(params TimedEffect[] effects)
{
    public double Factor
    {
        get
        {
            double product = 1;
            foreach (TimedEffect effect in effects)
                product *= effect.Factor;
            return product;
        }
    }

    /// <summary>Counts down, and tells whether the last running effect ended in this step.</summary>
    public bool Tick(float dt)
    {
        bool anyEnded = false;
        bool anyRunning = false;
        foreach (TimedEffect effect in effects)
        {
            anyEnded |= effect.Tick(dt);
            anyRunning |= effect.IsRunning;
        }

        return anyEnded && !anyRunning;
    }

    public void Clear()
    {
        foreach (TimedEffect effect in effects)
            effect.Clear();
    }
}
