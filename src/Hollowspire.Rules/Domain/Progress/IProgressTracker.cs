using Hollowspire.Data;

namespace Hollowspire.Domain.Progress;

/// <summary>Keeps the lifetime statistics.</summary>
public interface IProgressTracker
{
    event Action? StatsChanged;

    /// <summary>The live record, not a copy.</summary>
    LifetimeStats Stats { get; }
}
