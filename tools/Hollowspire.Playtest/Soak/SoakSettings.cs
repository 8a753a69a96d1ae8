namespace Hollowspire.Playtest.Soak;

/// <summary>How long a soak plays, how it draws its chances, and how often the player does the rarer things.</summary>
internal sealed record SoakSettings
{
    public TimeSpan Length { get; init; } = TimeSpan.FromHours(8);

    public int Seed { get; init; } = 1;

    /// <summary>How much game time each line of the report covers. The first period is the yardstick of the others.</summary>
    public TimeSpan Period { get; init; } = TimeSpan.FromHours(1);

    /// <summary>
    /// How often live objects and memory are counted, each time in a game scene just loaded through the menu and left alone
    /// for a few seconds. The least count of a period is compared: the registry may still hold the scene before the last, about
    /// a seventh of the memory, at one count and not at another. A leak raises the least count too.
    /// </summary>
    public TimeSpan CountEvery { get; init; } = TimeSpan.FromMinutes(5);

    /// <summary>How long the counts leave the game alone at first: the first sight of each screen fills caches that then stay.</summary>
    public TimeSpan WarmUp { get; init; } = TimeSpan.FromMinutes(15);

    /// <summary>A frame of the stepped clock: that of the screen the game is played on. Headless, the frames cost little enough.</summary>
    public double FrameSeconds { get; init; } = 1 / 60.0;

    /// <summary>The mean game time between restarts. Sessions are drawn at random, so some run much longer.</summary>
    public TimeSpan RestartEvery { get; init; } = TimeSpan.FromMinutes(15);

    public TimeSpan LanguageEvery { get; init; } = TimeSpan.FromMinutes(5);

    /// <summary>The mean game time between trips from the game to the menu or back.</summary>
    public TimeSpan SceneChangeEvery { get; init; } = TimeSpan.FromMinutes(4);

    /// <summary>How long one overlay may stay open while the player tries to leave it, before it counts as stuck.</summary>
    public TimeSpan OverlayLimit { get; init; } = TimeSpan.FromMinutes(10);

    /// <summary>How long game time may stand still with no overlay open to hold it.</summary>
    public TimeSpan StillLimit { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>
    /// How long game time may run slow with no overlay open. The slow motion at the end of a boss fight starts again each time
    /// it gives up, until the boss falls or its timer, slowed as well, runs out: at 0.28, a timer of 120 s lasts seven minutes.
    /// </summary>
    public TimeSpan SlowLimit { get; init; } = TimeSpan.FromMinutes(10);

    /// <summary>
    /// How far a later period's live objects may stray, or its memory grow, from the first period's, as a fraction of it.
    /// </summary>
    public double Tolerance { get; init; } = 0.10;
}
