/*
 * Prints the milestones as one table per style and then judges the medians against the targets.
 * Targets yields only those of styles that were played, so a run limited to one style is held to
 * its own alone. Null means never reached throughout: Median sorts it last, Time and Count show a
 * dash, and a target compared with it is missed.
 */
using System.Globalization;

namespace Hollowspire.Playtest.Pace;

/// <summary>The milestones of every seed, their medians, and the targets they are held to.</summary>
internal static class Report
{
    private const int Width = 12;

    /// <summary>
    /// Feeds the header, the seed rows and the median row alike, so a new entry shows up in all
    /// three. The values are seconds; act, boss streak and chances are plain counts and are
    /// appended separately.
    /// </summary>
    private static readonly (string Name, Func<Milestones, double?> Value)[] Columns =
    [
        ("purchase", run => run.FirstPurchase),
        ("hire", run => run.FirstHire),
        ("rebirth 1", run => run.Rebirth(1)),
        ("witch", run => run.WitchDeath),
        ("rebirth 2", run => run.Rebirth(2)),
        ("rebirth 3", run => run.Rebirth(3)),
        ("ruzuvud", run => run.RuzuvudAfterThirdRebirth),
        ("no buy", run => run.LongestWithoutPurchase),
        ("lost after", run => run.LostAfterStopping),
        ("played", run => run.Played),
    ];

    /// <summary>Prints everything; true when every median meets its target.</summary>
    public static bool Print(Dictionary<Style, Milestones[]> played)
    {
        foreach ((Style style, Milestones[] runs) in played)
            PrintTable(style, runs);

        Console.WriteLine("Targets (medians)");
        bool met = true;
        foreach (Target target in Targets(played))
        {
            // Does not stop at the first miss, so every target is printed. With no targets at all
            // the result is true.
            met &= target.Met;
            Console.WriteLine($"  {(target.Met ? "ok  " : "MISS")}  {target.Name}: {target.Shown}");
        }

        return met;
    }

    private static void PrintTable(Style style, Milestones[] runs)
    {
        Console.WriteLine(
            $"{style.Name}: {style.ClicksPerSecond.ToString(CultureInfo.InvariantCulture)} clicks a second, {runs.Length} seeds");
        Console.WriteLine(Row("seed", Columns.Select(column => column.Name).Append("act").Append("boss streak").Append("chances")));
        // The row's number is the seed, since seeds start at 1 and the runs come in their order.
        foreach ((int index, Milestones run) in runs.Index())
        {
            IEnumerable<string> cells = Columns.Select(column => Time(column.Value(run)));
            Console.WriteLine(Row((index + 1).ToString(CultureInfo.InvariantCulture), cells
                .Append(Count(run.WitchDeathAct))
                .Append(Count(run.LongestBossStreak))
                .Append(Count(run.ChancesTaken))));
        }

        IEnumerable<string> medians = Columns.Select(column => Time(Median(runs, column.Value)));
        Console.WriteLine(Row("median", medians
            .Append(Count(Median(runs, run => run.WitchDeathAct)))
            .Append(Count(Median(runs, run => run.LongestBossStreak)))
            .Append(Count(Median(runs, run => run.ChancesTaken)))));
        Console.WriteLine();
    }

    private static IEnumerable<Target> Targets(Dictionary<Style, Milestones[]> played)
    {
        if (played.TryGetValue(Style.Five, out Milestones[]? five))
        {
            yield return Target.AtMost("five: first purchase within 10 s", Median(five, run => run.FirstPurchase), 10);
            yield return Target.AtMost("five: first hire within 30 s", Median(five, run => run.FirstHire), 30);
            yield return Target.Between(
                "five: first rebirth at 6 to 15 minutes", Median(five, run => run.Rebirth(1)), 6 * Style.Minute, 15 * Style.Minute);
            // The act is 0 when the witch never died, so such a run is turned into null to count
            // as never reached, not as an early act.
            double? act = Median(five, run => run.WitchDeath is null ? null : run.WitchDeathAct);
            // With an even number of seeds the median can fall between two acts, such as 1.5,
            // which is a miss.
            yield return new Target("five: the witch dies in the second act", act == 2, act is { } shown ? $"act {Count(shown)}" : "never");
            yield return Target.Between(
                "five: third rebirth at 45 to 120 minutes", Median(five, run => run.Rebirth(3)), 45 * Style.Minute, 2 * Style.Hour);
            double? ruzuvud = Median(five, run => run.RuzuvudAfterThirdRebirth);
            // Before and after the third rebirth count alike: -600 and 600 seconds both pass. A
            // missing value becomes infinite and fails.
            yield return new Target(
                "five: Ruzuvud's artifact affordable within 15 minutes of it",
                Math.Abs(ruzuvud ?? double.PositiveInfinity) <= 15 * Style.Minute,
                Time(ruzuvud));
            yield return Target.AtMost(
                "five: never more than 3 minutes without a purchase", Median(five, run => run.LongestWithoutPurchase), 3 * Style.Minute);
        }

        if (played.TryGetValue(Style.Two, out Milestones[]? two))
        {
            double? third = Median(two, run => run.Rebirth(3));
            yield return Target.AtMost("two: third rebirth within 4 hours", third, 4 * Style.Hour);
            // Needs both styles and a third rebirth in the median of five. If that came after 3600
            // seconds, two may not be there before 3960.
            if (five is not null && Median(five, run => run.Rebirth(3)) is { } fast)
                yield return Target.AtLeast("two: third rebirth at least 10% later than five's", third, 1.1 * fast);

            double? streak = Median(two, run => run.LongestBossStreak);
            yield return new Target("two: no boss wins more than three runs in a row", streak <= 3, Count(streak));
        }

        if (played.TryGetValue(Style.StopsBuying, out Milestones[]? idle))
        {
            yield return Target.AtMost(
                "stops buying: loses to a boss within 10 minutes", Median(idle, run => run.LostAfterStopping), 10 * Style.Minute);
        }
    }

    /// <summary>The middle value, a milestone never reached counting as later than all.</summary>
    private static double? Median(Milestones[] runs, Func<Milestones, double?> value)
    {
        // The values 10, 20 and never give 20, and 10, 20, 30 and 40 give 25.
        double[] sorted = [.. runs.Select(run => value(run) ?? double.PositiveInfinity).Order()];
        if (sorted.Length == 0)
            return null;

        int half = sorted.Length / 2;
        double middle = sorted.Length % 2 == 1 ? sorted[half] : (sorted[half - 1] + sorted[half]) / 2;
        // Reached when the middle value, or one of the two middle ones, was never reached: 10 and
        // never give null.
        return double.IsPositiveInfinity(middle) ? null : middle;
    }

    private static string Row(string first, IEnumerable<string> cells) =>
        first.PadRight(7) + string.Concat(cells.Select(cell => cell.PadLeft(Width)));

    /// <summary>
    /// Shows at most one decimal, enough for the halves that a median of two counts can give.
    /// </summary>
    private static string Count(double? value) => value is { } count ? count.ToString("0.#", CultureInfo.InvariantCulture) : "-";

    /// <summary>
    /// Minutes and hours are cut off, not rounded: 90.9 is 1m30s and 3725 is 1h02m. A negative time
    /// is formatted as its positive counterpart behind a minus, so -90 is -1m30s.
    /// </summary>
    internal static string Time(double? seconds) => seconds switch
    {
        null => "-",
        < 0 => "-" + Time(-seconds),
        < 60 => ((double)seconds).ToString("0.0", CultureInfo.InvariantCulture) + " s",
        < Style.Hour => $"{(int)(seconds / 60)}m{(int)(seconds % 60):00}s",
        _ => $"{(int)(seconds / Style.Hour)}h{(int)(seconds % Style.Hour / 60):00}m",
    };

    /// <summary>
    /// One verdict with the text to show for it. The factories include their bounds, and since a
    /// comparison with null is false, a value never reached is a miss even for AtMost.
    /// </summary>
    private sealed record Target(string Name, bool Met, string Shown)
    {
        public static Target AtMost(string name, double? value, double most) => new(name, value <= most, Time(value));

        /// <summary>
        /// Shows the bound as well, because it is computed from another style's median and the name
        /// does not tell it.
        /// </summary>
        public static Target AtLeast(string name, double? value, double least) =>
            new(name, value >= least, $"{Time(value)} (at least {Time(least)})");

        public static Target Between(string name, double? value, double least, double most) =>
            new(name, value >= least && value <= most, Time(value));
    }
}
