/*
 * Runs the pace command in two roles. Without --play it lists every chosen style with every seed,
 * starts this same program once for each game and hands the results to Report, whose verdict
 * becomes exit code 0 or 1. With --play it is such a child: it plays one game and writes the
 * milestones as one line of JSON. Both roles rely on the same mark and on Milestones surviving the
 * trip through JSON.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Hollowspire.Playtest.Pace;

/// <summary>
/// Plays the shipped game in every style over many seeds, prints what each reached and fails when a median misses its target.
/// </summary>
internal static class PaceCommand
{
    /// <summary>
    /// Starts the line that carries the result, so that the parent can tell it from anything else
    /// the child prints.
    /// </summary>
    private const string ResultMark = "milestones ";

    public static Command Create()
    {
        var seeds = new Option<int>("--seeds") { Description = "How many seeds each style plays.", DefaultValueFactory = _ => 10 };
        var jobs = new Option<int>("--jobs")
        {
            Description = "Games played at once.",
            DefaultValueFactory = _ => Environment.ProcessorCount,
        };
        Option<string> style = new Option<string>("--style") { Description = "Plays this style only." }
            .AcceptOnlyFromAmong([.. Style.All.Select(each => each.Name)]);

        // One game, played in a process of its own since a game's services are the process's.
        var play = new Option<int?>("--play") { Hidden = true };
        var trace = new Option<bool>("--trace") { Description = "With --play: tells of every run's end." };

        var command = new Command("pace", "Plays the shipped content through a greedy player and checks the pace.")
        {
            seeds,
            jobs,
            style,
            play,
            trace,
        };
        command.SetAction(given =>
        {
            Style[] styles = [.. Style.All.Where(each => given.GetValue(style) is not { } name || each.Name == name)];
            // Single throws unless exactly one style is left, which is why PlayInProcess passes
            // --style along with --play.
            if (given.GetValue(play) is { } seed)
                return PlayOne(styles.Single(), seed, given.GetValue(trace));

            // The parallel loop refuses a limit of 0 and takes -1 as no limit, so anything below 1
            // becomes 1.
            return Report.Print(PlayAll(styles, given.GetValue(seeds), Math.Max(1, given.GetValue(jobs)))) ? 0 : 1;
        });
        return command;
    }

    private static int PlayOne(Style style, int seed, bool trace)
    {
        using var player = new GreedyPlayer(style, seed) { Trace = trace ? Console.WriteLine : null };
        Milestones reached = player.Play();
        Console.WriteLine(ResultMark + JsonSerializer.Serialize(reached));
        return 0;
    }

    private static Dictionary<Style, Milestones[]> PlayAll(Style[] styles, int seeds, int jobs)
    {
        (Style Style, int Seed)[] games = [.. styles.SelectMany(style => Enumerable.Range(1, seeds).Select(seed => (style, seed)))];
        // Each game writes only to its own index, so no lock is needed and the order does not
        // depend on which game ends first.
        var results = new Milestones[games.Length];
        Parallel.For(0, games.Length, new ParallelOptions { MaxDegreeOfParallelism = jobs }, i =>
            results[i] = PlayInProcess(games[i].Style, games[i].Seed));
        // Keeps the seeds in order within a style: index 0 is seed 1, as the report's rows assume.
        return styles.ToDictionary(
            style => style,
            style => games.Index().Where(game => game.Item.Style == style).Select(game => results[game.Index]).ToArray());
    }

    private static Milestones PlayInProcess(Style style, int seed)
    {
        string self = Environment.ProcessPath!;
        // When started through the dotnet host, the process path is the host itself, which needs
        // the program's assembly as its first argument.
        List<string> arguments = Path.GetFileNameWithoutExtension(self) == "dotnet" ? [Assembly.GetEntryAssembly()!.Location] : [];
        arguments.AddRange(["pace", "--style", style.Name, "--play", seed.ToString(CultureInfo.InvariantCulture)]);

        var start = new ProcessStartInfo(self, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using Process game = Process.Start(start)!;
        // Read alongside the output below. If nobody emptied the error pipe, a child that filled
        // it would block, and the parent would wait for it forever.
        Task<string> errors = game.StandardError.ReadToEndAsync();
        string? result = null;
        while (game.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(ResultMark, StringComparison.Ordinal))
                result = line[ResultMark.Length..];
        }

        game.WaitForExit();
        // A failed game throws and so fails the whole command, rather than leaving a gap in the
        // medians.
        if (game.ExitCode != 0 || result is null)
            throw new InvalidOperationException($"The {style.Name} game of seed {seed} failed: {errors.Result}");
        return JsonSerializer.Deserialize<Milestones>(result)!;
    }
}
