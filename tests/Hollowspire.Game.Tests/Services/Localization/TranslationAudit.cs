/*
 * Checks translation tables and returns what is wrong as readable lines, with an empty list
 * meaning that all is well. Problems first looks for missing entries of the texts it is given,
 * then compares the form of every table entry with its English, and last looks for characters that
 * the typeface cannot draw. The tables, the languages and the font check are init properties that
 * default to the shipped ones, so a test can put small tables in their place.
 */
using System.Text.RegularExpressions;
using Hollowspire.Engine.Text;
using Hollowspire.Services.Localization;
using Table = System.Collections.Generic.IReadOnlyDictionary<string, string>;

namespace Hollowspire.Game.Tests.Services.Localization;

/// <summary>Holds the translation tables against the texts that the game uses and against the letters of its typeface.</summary>
internal sealed partial class TranslationAudit
{
    /// <summary>
    /// Only these languages are looked up in Tables; Russian is checked through the catalogs
    /// instead.
    /// </summary>
    public IReadOnlyList<string> Languages { get; init; } = [Loc.It, Loc.Es, Loc.Pt];

    public Func<string, LocStrings.Kind, Table?> Tables { get; init; } = LocStrings.Table;

    public Table NameRuByEn { get; init; } = LocCatalog.NameRuByEn;

    public Table DialogEnByKey { get; init; } = LocCatalog.DialogEnByKey;

    public Table NodeTitleEnById { get; init; } = LocCatalog.NodeTitleEnById;

    public Table NodeTitleRuById { get; init; } = LocCatalog.NodeTitleRuById;

    /// <summary>Whether the typeface can show a character in every weight.</summary>
    public Func<char, bool> FontHas { get; init; } = character => Typeface.Regular.Has(character) && Typeface.Bold.Has(character);

    /// <param name="used">The texts passed to the lookups.</param>
    /// <param name="shown">Further texts that are shown as they stand.</param>
    public List<string> Problems(IEnumerable<UsedText> used, IEnumerable<string> shown)
    {
        // A text used in several places is reported once, with the first place. The same key under
        // another kind is a separate text, since it is looked up in another table.
        List<UsedText> texts = [.. used.Where(text => text.Key.Length > 0).DistinctBy(text => (text.Kind, text.Key))];
        List<string> problems = [.. texts.SelectMany(Missing)];
        problems.AddRange(Languages.SelectMany(MisshapenEntries));

        // Takes every table entry, including those that no given text uses.
        IEnumerable<string> everyText = texts.SelectMany(text => new[] { text.Key, text.Russian ?? "" })
            .Concat(Languages.SelectMany(AllEntries).Select(entry => entry.Value))
            .Concat(new[] { NameRuByEn, DialogEnByKey, NodeTitleEnById, NodeTitleRuById }.SelectMany(table => table.Values))
            .Concat(shown);
        // Tags and control characters are not drawn and so are left out. Each lacking character is
        // reported once, with the first text that has it.
        problems.AddRange(MissingLetters(everyText));
        return problems;
    }

    /// <summary>
    /// Shows line breaks as \n, so that a problem stays on one line.
    /// </summary>
    private static string Quote(string text) => $"\"{text.Replace("\n", "\\n", StringComparison.Ordinal)}\"";

    /// <summary>
    /// The white space before and after the text, parted by a bar: "FLOOR " gives "| ".
    /// </summary>
    private static string Edges(string text) =>
        $"{text[..(text.Length - text.TrimStart().Length)]}|{text[text.TrimEnd().Length..]}";

    /// <summary>
    /// Sorting lets a translation change the word order: "{0} of {1}" and "{1} di {0}" both give
    /// {0}, {1}. A repeated or dropped one still differs.
    /// </summary>
    private static List<string> Sorted(Regex pattern, string text) => [.. pattern.Matches(text).Select(match => match.Value).Order()];

    /// <summary>
    /// The format belongs to the match, so {0:N1} and {0} count as different.
    /// </summary>
    [GeneratedRegex(@"\{\d+(:[^{}]*)?\}")]
    private static partial Regex Placeholder();

    /// <summary>
    /// The value belongs to the match, so a translation that changes &lt;color=red&gt; to another
    /// colour is reported.
    /// </summary>
    [GeneratedRegex("</?(b|i|u|color|size)(=[^<>]*)?>")]
    private static partial Regex Tag();

    private IEnumerable<string> Missing(UsedText text)
    {
        foreach (string language in Languages)
        {
            // A missing table, a missing key and an empty translation all count as missing.
            if (Tables(language, text.Kind)?.GetValueOrDefault(text.Key) is not { Length: > 0 })
                yield return $"{language}: no {text.Kind} entry for {Quote(text.Key)}, used at {text.Place}";
        }

        (string Table, Table Catalog)[] catalogs = text.Kind switch
        {
            LocStrings.Kind.Names => [(nameof(NameRuByEn), NameRuByEn)],
            LocStrings.Kind.Dialogs => [(nameof(DialogEnByKey), DialogEnByKey)],
            LocStrings.Kind.NodeTitles => [(nameof(NodeTitleEnById), NodeTitleEnById), (nameof(NodeTitleRuById), NodeTitleRuById)],
            _ => [],
        };
        // Here only the key has to exist. Interface texts have no catalog to check.
        foreach ((string table, Table catalog) in catalogs.Where(catalog => !catalog.Catalog.ContainsKey(text.Key)))
            yield return $"{table}: no entry for {Quote(text.Key)}, used at {text.Place}";
    }

    /// <summary>
    /// A language without a table for some kind simply has no entries of that kind.
    /// </summary>
    private IEnumerable<(LocStrings.Kind Kind, string Key, string Value)> AllEntries(string language) =>
        Enum.GetValues<LocStrings.Kind>().SelectMany(kind =>
            (Tables(language, kind) ?? new Dictionary<string, string>()).Select(entry => (kind, entry.Key, entry.Value)));

    /// <summary>An entry must keep the placeholders, the tags and the spacing at either end of the English, or the caller's joins break.</summary>
    private IEnumerable<string> MisshapenEntries(string language)
    {
        // Empty values have no form to compare; Missing reports them if the text is used.
        foreach ((LocStrings.Kind kind, string key, string value) in AllEntries(language).Where(entry => entry.Value.Length > 0))
        {
            // Dialogs and node titles are keyed by an identifier, so their English comes from a
            // catalog; for the other kinds the key is the English text.
            string? english = kind switch
            {
                LocStrings.Kind.Dialogs => DialogEnByKey.GetValueOrDefault(key),
                LocStrings.Kind.NodeTitles => NodeTitleEnById.GetValueOrDefault(key),
                _ => key,
            };
            // Without an English text there is nothing to compare with.
            if (english is null)
                continue;

            if (!Sorted(Placeholder(), english).SequenceEqual(Sorted(Placeholder(), value)))
                yield return $"{language}: the placeholders of {Quote(value)} differ from those of {Quote(english)}";
            if (!Sorted(Tag(), english).SequenceEqual(Sorted(Tag(), value)))
                yield return $"{language}: the tags of {Quote(value)} differ from those of {Quote(english)}";
            if (Edges(english) != Edges(value))
                yield return $"{language}: {Quote(value)} does not begin and end with the spacing of {Quote(english)}";
        }
    }

    /// <summary>Labels may set a text in capitals, so the capital of each letter must be there too.</summary>
    private IEnumerable<string> MissingLetters(IEnumerable<string> texts) =>
        texts.SelectMany(text => Tag().Replace(text, "").Where(character => !char.IsControl(character))
                .SelectMany(character => new[] { character, char.ToUpperInvariant(character) })
                .Where(character => !FontHas(character))
                .Select(character => (character, text)))
            .DistinctBy(missing => missing.character)
            .Select(missing => $"the typeface lacks '{missing.character}' (U+{(int)missing.character:X4}), used in {Quote(missing.text)}");
}
