namespace Hollowspire.Playtest.Soak;

/// <summary>What one period of a soak did, and what was alive at its end.</summary>
internal sealed record SoakSample
{
    /// <summary>Game time at the period's end, in seconds.</summary>
    public required double End { get; init; }

    /// <summary>Scene nodes and components, at the least of the period's counts.</summary>
    public required int Objects { get; init; }

    /// <summary>Managed bytes after a full collection, at the least of the period's counts.</summary>
    public required long Memory { get; init; }

    /// <summary>Managed bytes after a full collection, at the most of the period's counts.</summary>
    public required long PeakMemory { get; init; }

    public required SoakTally Tally { get; init; }

    public required int Floor { get; init; }

    public required TimeSpan Wall { get; init; }
}
