namespace Hollowspire.Domain.Platform;

/// <summary>A platform's achievements and statistics.</summary>
public interface IAchievementsService
{
    bool IsAvailable { get; }

    /// <summary>True when this call unlocked it.</summary>
    bool Unlock(string? id);

    bool IsUnlocked(string? id);

    bool SetStat(string id, int value);

    bool SetStat(string id, float value);

    bool Sync();
}
