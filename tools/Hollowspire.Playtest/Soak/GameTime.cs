using System.Globalization;

namespace Hollowspire.Playtest.Soak;

internal static class GameTime
{
    /// <summary>Seconds of game time as hours, minutes and seconds, such as 12:05:09.</summary>
    public static string Format(double seconds)
    {
        var time = TimeSpan.FromSeconds(Math.Floor(seconds));
        return string.Create(CultureInfo.InvariantCulture, $"{(int)time.TotalHours}:{time:mm\\:ss}");
    }
}
