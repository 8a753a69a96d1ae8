/*
 * Counts seconds from a timestamp taken at construction, so adjusting the machine's date does not
 * disturb Elapsed.
 */
namespace Hollowspire.Engine.Timing;

/// <summary>The machine's own time.</summary>
public sealed class SystemClock : IClock
{
    private readonly long _start = TimeProvider.System.GetTimestamp();

    public double Elapsed => TimeProvider.System.GetElapsedTime(_start).TotalSeconds;

    public DateTime UtcNow => TimeProvider.System.GetUtcNow().UtcDateTime;
}
