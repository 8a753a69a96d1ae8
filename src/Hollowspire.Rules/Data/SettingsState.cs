/*
 * Holds the settings with their defaults; each volume setter goes through the same check.
 */
namespace Hollowspire.Data;

/// <summary>The player's settings. Volumes stay between 0 and 1, whatever a file holds.</summary>
public sealed class SettingsState
{
    public float MasterVolume { get; set => field = ValidVolume(value); } = 1;

    public float SfxVolume { get; set => field = ValidVolume(value); } = 1;

    public float MusicVolume { get; set => field = ValidVolume(value); } = 1;

    public bool VSync { get; set; } = true;

    public bool Fullscreen { get; set; } = true;

    public string Language { get; set; } = "en";

    /// <summary>
    /// NaN needs its own test because Clamp would return it unchanged. It becomes 1, as does 1.5,
    /// while -0.2 becomes 0.
    /// </summary>
    private static float ValidVolume(float volume) => float.IsNaN(volume) ? 1 : float.Clamp(volume, 0, 1);
}
