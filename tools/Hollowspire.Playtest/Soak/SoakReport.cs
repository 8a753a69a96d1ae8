namespace Hollowspire.Playtest.Soak;

/// <summary>The outcome of a soak: one sample per period, and the first fault found, if any.</summary>
internal sealed record SoakReport
{
    public required IReadOnlyList<SoakSample> Samples { get; init; }

    public required SoakTally Total { get; init; }

    /// <summary>One line that says what went wrong and when, or null if nothing did.</summary>
    public string? Failure { get; init; }

    /// <summary>The exception behind <see cref="Failure"/>, with its stack.</summary>
    public Exception? Exception { get; init; }

    /// <summary>Game time played, in seconds.</summary>
    public required double Played { get; init; }

    public required TimeSpan Wall { get; init; }

    public double GameHoursPerWallMinute => Played / 3600 / Math.Max(Wall.TotalMinutes, 1e-9);
}
