namespace Hollowspire.Engine.Timing;

/// <summary>The machine's time.</summary>
public interface IClock
{
    /// <summary>Seconds since the clock was made. It never runs backwards.</summary>
    double Elapsed { get; }

    DateTime UtcNow { get; }
}
