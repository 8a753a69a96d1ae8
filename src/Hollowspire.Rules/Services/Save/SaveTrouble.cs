namespace Hollowspire.Services.Save;

/// <summary>Why the session's progress is not reaching the disk.</summary>
public enum SaveTrouble
{
    /// <summary>Every write goes through.</summary>
    None,

    /// <summary>The last write failed; this lasts until a write succeeds.</summary>
    Failing,

    /// <summary>
    /// The file on disk was neither loaded nor written by this session, so the session leaves it alone and saves nothing.
    /// </summary>
    Withheld,

    /// <summary>The file on disk cannot be read, and may hold the game, so the session leaves it alone and saves nothing.</summary>
    Unreadable,
}
