namespace Hollowspire.Playtest.Pace;

/// <summary>One way of playing: how fast the player clicks, and whether and for how long it buys.</summary>
internal sealed record Style(string Name, double ClicksPerSecond, double StopsBuyingAfter, double GivesUpAfter)
{
    public const double Minute = 60;
    public const double Hour = 60 * Minute;

    /// <summary>Clicks five times a second, takes every artifact's chance and stops a quarter of an hour after its third rebirth.</summary>
    public static readonly Style Five = new("five", 5, double.PositiveInfinity, 3 * Hour);

    public static readonly Style Two = new("two", 2, double.PositiveInfinity, 4 * Hour);

    /// <summary>Plays like <see cref="Five"/> for five minutes, then only clicks.</summary>
    public static readonly Style StopsBuying = new("stops-buying", 5, 5 * Minute, 5 * Minute + 30 * Minute);

    public static readonly Style[] All = [Five, Two, StopsBuying];

    /// <summary>How long after the third rebirth the player goes on, waiting for Ruzuvud's artifact.</summary>
    public const double AfterThirdRebirth = 30 * Minute;
}
