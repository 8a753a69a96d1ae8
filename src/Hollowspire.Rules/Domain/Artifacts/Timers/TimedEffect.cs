namespace Hollowspire.Domain.Artifacts.Timers;

/// <summary>A factor on Vyre income that holds while its countdown runs.</summary>
internal sealed class TimedEffect(double multiplier, float duration) : Countdown
{
    public double Factor => IsRunning ? multiplier : 1;

    public void Start() => Start(duration);
}
