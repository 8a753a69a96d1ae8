using System.Reflection;
using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;
using SDL;
using SkiaSharp;

namespace Hollowspire.Desktop.Tests.Packaging;

/// <summary>
/// The notices file that goes into every published folder, against what the folders for the three systems carry:
/// the packages restored for them, the runtime, the SDL inside its package and the typefaces inside our own assemblies.
/// A package that is added or updated gets a section with the licence texts and notices that it ships.
/// </summary>
public sealed partial class NoticesTests
{
    private const string Rule = "================================================================================";

    [Fact]
    public void The_notices_name_every_shipped_component_and_nothing_else()
    {
        JObject assets = JObject.Parse(File.ReadAllText(Path.Combine(
            FindRepository(AppContext.BaseDirectory), "src", "Hollowspire.Desktop", "obj", "project.assets.json")));
        HashSet<string> shipped = [.. Packages(assets), .. Runtimes(assets), .. Typefaces()];
        HashSet<string> named = Headings(File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "THIRD-PARTY-NOTICES.txt")));

        string[] unnamed = [.. shipped.Except(named).Order()];
        string[] stale = [.. named.Except(shipped).Order()];
        Assert.True(
            unnamed.Length == 0 && stale.Length == 0,
            $"Shipped without a notice: {string.Join(", ", unnamed)}. Named but not shipped: {string.Join(", ", stale)}.");
    }

    [Fact]
    public void The_notices_give_the_version_of_SDL_that_ships()
    {
        int version = SDL3.SDL_GetVersion();
        string[] named = [.. SdlVersion().Matches(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "THIRD-PARTY-NOTICES.txt")))
            .Select(mention => mention.Groups["version"].Value)];
        Assert.NotEmpty(named);
        Assert.All(named, mentioned => Assert.Equal($"{version / 1_000_000}.{version / 1000 % 1000}.{version % 1000}", mentioned));
    }

    /// <summary>Every package with a file for one of the systems' folders, as "Id Version".</summary>
    private static IEnumerable<string> Packages(JObject assets)
    {
        var systems = ((JObject)assets["targets"]!).Properties().Where(target => target.Name.Contains('/')).ToList();
        Assert.True(systems.Count > 0, "The executable's project is restored for no system.");
        return systems
            .SelectMany(system => ((JObject)system.Value).Properties())
            .Where(library => (string?)library.Value["type"] == "package" && Ships(library.Value))
            .Select(library => library.Name.Replace('/', ' '));
    }

    // "_._" marks a framework for which the package has nothing; the build drops debug symbols.
    private static bool Ships(JToken library) =>
        new[] { library["runtime"], library["native"] }
            .OfType<JObject>()
            .SelectMany(files => files.Properties())
            .Any(file => Path.GetFileName(file.Name) != "_._" && Path.GetExtension(file.Name) != ".pdb");

    /// <summary>
    /// The runtime packs a self-contained folder is made from, as "Id Version". The SDK picks their patch, so a newer SDK
    /// ships a newer runtime, whose notices are to be read again.
    /// </summary>
    private static IEnumerable<string> Runtimes(JObject assets) =>
        assets.SelectTokens("project.frameworks.*.downloadDependencies[*]")
            .Select(pack => (Name: (string)pack["name"]!, Version: ((string)pack["version"]!).Trim('[', ']').Split(',')[0]))
            .Where(pack => pack.Name.StartsWith("Microsoft.NETCore.App.Runtime.", StringComparison.Ordinal))
            .Select(pack => $"{pack.Name} {pack.Version}");

    /// <summary>The family of every typeface that our own assemblies carry.</summary>
    private static IEnumerable<string> Typefaces() =>
        from path in Directory.GetFiles(AppContext.BaseDirectory, "Hollowspire*.dll")
        let assembly = Assembly.LoadFrom(path)
        from resource in assembly.GetManifestResourceNames()
        where Path.GetExtension(resource) is ".ttf" or ".otf"
        select FamilyOf(assembly, resource);

    private static string FamilyOf(Assembly assembly, string resource)
    {
        using Stream stream = assembly.GetManifestResourceStream(resource)!;
        using SKTypeface typeface = SKTypeface.FromStream(stream);
        return typeface.FamilyName;
    }

    /// <summary>
    /// The lines between each pair of rules: a component each, as its name and, for a package or the runtime, the
    /// version that ships, then perhaps a remark in brackets.
    /// </summary>
    private static HashSet<string> Headings(string[] lines)
    {
        int[] rules = [.. Enumerable.Range(0, lines.Length).Where(index => lines[index] == Rule)];
        Assert.True(rules.Length > 0 && rules.Length % 2 == 0, "Every heading stands between two rules.");

        return [.. rules.Chunk(2)
            .SelectMany(pair => lines[(pair[0] + 1)..pair[1]])
            .Select(ComponentOf)];
    }

    private static string ComponentOf(string heading)
    {
        Match match = HeadingLine().Match(heading);
        Assert.True(match.Success, "Not a heading: " + heading);
        return match.Groups["component"].Value;
    }

    [GeneratedRegex(@"\bSDL (?<version>\d+\.\d+\.\d+)")]
    private static partial Regex SdlVersion();

    [GeneratedRegex(@"^(?<component>[A-Za-z][\w.-]*(?: \d[\w.]*)?)(?: \(.+\))?$")]
    private static partial Regex HeadingLine();

    private static string FindRepository(string folder) =>
        File.Exists(Path.Combine(folder, "Hollowspire.slnx")) ? folder : FindRepository(Path.GetDirectoryName(folder)!);
}
