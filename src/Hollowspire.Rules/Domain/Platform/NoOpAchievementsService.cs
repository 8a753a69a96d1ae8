/*
 * Stands in for a platform's achievements by keeping unlocked ids in memory, while statistics and
 * syncing report failure.
 */
namespace Hollowspire.Domain.Platform;

/// <summary>Remembers unlocked achievements until the game ends, and keeps no statistics.</summary>
public sealed class NoOpAchievementsService : IAchievementsService
{
    private readonly HashSet<string> _unlocked = [];

    public bool IsAvailable => false;

    /// <summary>
    /// A second call with the same id returns false, as does a null or empty id.
    /// </summary>
    public bool Unlock(string? id) => !string.IsNullOrEmpty(id) && _unlocked.Add(id);

    public bool IsUnlocked(string? id) => id is not null && _unlocked.Contains(id);

    public bool SetStat(string id, int value) => false;

    public bool SetStat(string id, float value) => false;

    public bool Sync() => false;
}
