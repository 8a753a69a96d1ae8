namespace Hollowspire.Engine.Timing;

/// <summary>A clock that moves only when told to.</summary>
public sealed class SteppedClock : IClock
{
    private static readonly DateTime Start = new(2030, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public double Elapsed { get; private set; }

    public DateTime UtcNow => Start.AddSeconds(Elapsed);

    public void Advance(double seconds) => Elapsed += seconds;
}
