/*
 * Turns the soak options into SoakSettings, has SoakRun play them while it writes to the console,
 * and maps the report to an exit code.
 */
using System.CommandLine;

namespace Hollowspire.Playtest.Soak;

/// <summary>Plays hours of random play headless, and fails at the first fault.</summary>
internal static class SoakCommand
{
    public static Command Create()
    {
        var hours = new Option<double>("--hours") { Description = "Game hours to play.", DefaultValueFactory = _ => 8 };
        // Seeds both the player's random choices and the headless host.
        var seed = new Option<int>("--seed") { Description = "Repeats a run.", DefaultValueFactory = _ => 1 };
        // The defaults give up to eight lines, 8 hours by 60 minutes; the first period is the
        // baseline for later ones.
        var every = new Option<double>("--every")
        {
            Description = "Game minutes that each line of the report covers.",
            DefaultValueFactory = _ => 60,
        };

        var command = new Command(
            "soak", "Plays hours of random play, and fails on an exception, a stuck overlay, a stopped clock or a leak.")
        {
            hours,
            seed,
            every,
        };
        command.SetAction(given =>
        {
            var settings = new SoakSettings
            {
                Length = TimeSpan.FromHours(given.GetValue(hours)),
                Seed = given.GetValue(seed),
                Period = TimeSpan.FromMinutes(given.GetValue(every)),
            };
            // An exception thrown during play comes back as Failure, so it too exits with 1.
            return SoakRun.Play(settings, Console.Out).Failure is null ? 0 : 1;
        });
        return command;
    }
}
