namespace Hollowspire.Services.Save;

/// <summary>The two files that hold the game: the save, and the rolling backup of the write before it.</summary>
public enum SaveFile
{
    Save,
    RollingBackup,
}
