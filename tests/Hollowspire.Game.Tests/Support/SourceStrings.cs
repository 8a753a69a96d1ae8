using System.Text;
using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;

namespace Hollowspire.Game.Tests.Support;

/// <summary>
/// Every string that the game's sources and configuration spell out, so that content can be checked against what names it.
/// A string built with holes, such as $"icons/totem-{index}", names what it matches when each hole is filled by a number
/// or by a string named elsewhere.
/// </summary>
internal sealed class SourceStrings
{
    private readonly HashSet<string> _literals = new(StringComparer.Ordinal);
    private readonly List<Regex> _patterns = [];
    private readonly Dictionary<string, bool> _named = new(StringComparer.Ordinal);

    public IReadOnlySet<string> Literals => _literals;

    public IReadOnlyList<Regex> Patterns => _patterns;

    /// <summary>The C# under src/ and the JSON under content/config of the repository that holds the tests.</summary>
    public static SourceStrings OfRepository()
    {
        string root = RepositoryRoot();
        var strings = new SourceStrings();
        foreach (string file in SourceFiles(Path.Combine(root, "src"), "*.cs"))
            strings.ReadCSharp(File.ReadAllText(file));
        foreach (string file in SourceFiles(Path.Combine(root, "content", "config"), "*.json"))
            strings.ReadJson(JToken.Parse(File.ReadAllText(file)));
        return strings;
    }

    /// <summary>Whether a name is spelt out, or made by a pattern from parts that are.</summary>
    public bool Name(string name)
    {
        if (!_named.TryGetValue(name, out bool named))
        {
            named = _literals.Contains(name)
                || _patterns.Exists(pattern => pattern.Match(name) is { Success: true } match && match.Groups.Values.Skip(1).All(hole => IsFilling(hole.Value, name)));
            _named[name] = named;
        }

        return named;
    }

    // A hole as long as the whole name would only ask the same question again.
    private bool IsFilling(string hole, string name) => hole.All(char.IsAsciiDigit) || hole.Length < name.Length && Name(hole);

    private static string RepositoryRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Hollowspire.slnx")))
                return folder.FullName;
        }

        throw new DirectoryNotFoundException("The tests do not lie inside the repository.");
    }

    private static IEnumerable<string> SourceFiles(string folder, string pattern) =>
        Directory.EnumerateFiles(folder, pattern, SearchOption.AllDirectories)
            .Where(path => !path.Split(Path.DirectorySeparatorChar).Intersect(["bin", "obj"]).Any());

    private void ReadJson(JToken token)
    {
        if (token is JValue { Type: JTokenType.String, Value: string text })
            _literals.Add(text);
        foreach (JToken child in token.Children())
            ReadJson(child);
    }

    private void ReadCSharp(string code)
    {
        for (int i = 0; i < code.Length; i++)
        {
            if (code[i] == '/' && i + 1 < code.Length && code[i + 1] is '/' or '*')
                i = SkipComment(code, i);
            else if (code[i] == '\'')
                i = SkipCharacter(code, i);
            else if (code[i] is '"' or '$' or '@' && StringStart(code, i) is { } start)
                i = ReadString(code, start) - 1;
        }
    }

    private static int SkipComment(string code, int at)
    {
        int end = code[at + 1] == '/' ? code.IndexOf('\n', at) : code.IndexOf("*/", at + 2, StringComparison.Ordinal) + 1;
        return end <= 0 ? code.Length : end;
    }

    private static int SkipCharacter(string code, int at)
    {
        int i = at + 1;
        while (i < code.Length && code[i] != '\'')
            i += code[i] == '\\' ? 2 : 1;
        return i;
    }

    /// <summary>Where a string begins at a quote or at its prefixes, with what kind of string it is.</summary>
    private static (int Quote, bool Interpolated, bool Verbatim)? StringStart(string code, int at)
    {
        int i = at;
        bool interpolated = false, verbatim = false;
        while (i < code.Length && code[i] is '$' or '@')
        {
            interpolated |= code[i] == '$';
            verbatim |= code[i] == '@';
            i++;
        }

        bool isPrefix = i == at || at == 0 || !char.IsLetterOrDigit(code[at - 1]) && code[at - 1] != '_';
        return i < code.Length && code[i] == '"' && isPrefix ? (i, interpolated, verbatim) : null;
    }

    /// <summary>Reads one string and returns the index after it.</summary>
    private int ReadString(string code, (int Quote, bool Interpolated, bool Verbatim) start)
    {
        if (string.CompareOrdinal(code, start.Quote, "\"\"\"", 0, 3) == 0)
        {
            int end = code.IndexOf("\"\"\"", start.Quote + 3, StringComparison.Ordinal);
            return end < 0 ? code.Length : end + 3;
        }

        var text = new StringBuilder();
        var pattern = new StringBuilder("^");
        int holes = 0;
        int i = start.Quote + 1;
        while (i < code.Length)
        {
            char c = code[i];
            if (c == '"' && start.Verbatim && i + 1 < code.Length && code[i + 1] == '"')
            {
                Append('"');
                i += 2;
            }
            else if (c == '"')
            {
                i++;
                break;
            }
            else if (c == '\\' && !start.Verbatim)
            {
                Append(code[i + 1]);
                i += 2;
            }
            else if (start.Interpolated && c is '{' or '}' && i + 1 < code.Length && code[i + 1] == c)
            {
                Append(c);
                i += 2;
            }
            else if (start.Interpolated && c == '{')
            {
                i = SkipHole(code, i + 1);
                pattern.Append("(.+)");
                holes++;
            }
            else
            {
                Append(c);
                i++;
            }
        }

        if (holes == 0)
            _literals.Add(text.ToString());
        else
            _patterns.Add(new Regex(pattern.Append('$').ToString(), RegexOptions.CultureInvariant | RegexOptions.Singleline, TimeSpan.FromSeconds(1)));
        return i;

        void Append(char c)
        {
            text.Append(c);
            pattern.Append(Regex.Escape(c.ToString()));
        }
    }

    /// <summary>Skips the expression of a hole, strings inside it included, and returns the index after its closing brace.</summary>
    private int SkipHole(string code, int at)
    {
        int depth = 1;
        int i = at;
        while (i < code.Length && depth > 0)
        {
            if (code[i] is '"' or '$' or '@' && StringStart(code, i) is { } start)
            {
                i = ReadString(code, start);
                continue;
            }

            if (code[i] == '\'')
                i = SkipCharacter(code, i);
            depth += code[i] switch { '{' => 1, '}' => -1, _ => 0 };
            i++;
        }

        return i;
    }
}
