/*
 * Holds one ended run's figures and formats them into localised lines whenever a property is read.
 */
using Hollowspire.Core.Math;

namespace Hollowspire.View.UI.RunEnd;

/// <summary>What the game-over screen says of the run that has just ended.</summary>
internal readonly record struct RunReport(int Floor, BigNumber Vyre, double Seconds)
{
    public string FloorText => string.Format(Loc.T("MAX REACHED   {0} FLOOR", "МАКС. ВЫСОТА   {0} ЭТАЖ"), Floor);

    public string VyreText => string.Format(Loc.T("TOTAL EARNED   {0} VYRE", "ВСЕГО ДОБЫТО   {0} ВАЙРЫ"), Vyre.ToShortString());

    public string TimeText => string.Format(Loc.T("TIME ELAPSED   {0}", "ПРОЙДЕНО ВРЕМЯ   {0}"), Elapsed);

    /// <summary>
    /// The first matching arm wins and fractions are cut: 59.9 gives 59s, 125 gives 2min and 3725
    /// gives 1h 2min. TotalHours counts days as hours, so 90000 gives 25h 0min.
    /// </summary>
    private string Elapsed => TimeSpan.FromSeconds(Seconds) switch
    {
        { TotalMinutes: < 1 } time => time.Seconds + Loc.T("s", "с"),
        { TotalHours: < 1 } time => time.Minutes + Loc.T("min", "мин"),
        TimeSpan time => (int)time.TotalHours + Loc.T("h ", "ч ") + time.Minutes + Loc.T("min", "мин"),
    };
}
