namespace Hollowspire.Services.Localization;

/// <summary>The Italian, Spanish and Portuguese tables. An empty entry counts as a missing one.</summary>
public static class LocStrings
{
    public enum Kind
    {
        Ui = 0,
        Names = 1,
        Dialogs = 2,
        NodeTitles = 3,
    }

    /// <summary>One table of a language; null for a language that has no tables.</summary>
    public static IReadOnlyDictionary<string, string>? Table(string lang, Kind kind) =>
        LocFiles.Load().Languages.TryGetValue(lang, out LocFiles.LanguageFile? file)
            ? Pick(file.Ui, file.Names, file.Dialogs, file.NodeTitles, kind)
            : null;

    public static string Ui(string lang, string en) => Entry(lang, Kind.Ui, en) ?? en;

    public static string Name(string lang, string en) => Entry(lang, Kind.Names, en) ?? en;

    public static string? Dialog(string lang, string key) => Entry(lang, Kind.Dialogs, key);

    public static string? NodeTitle(string lang, string id) => Entry(lang, Kind.NodeTitles, id);

    private static T Pick<T>(T ui, T names, T dialogs, T nodes, Kind kind) => kind switch
    {
        Kind.Ui => ui,
        Kind.Names => names,
        Kind.Dialogs => dialogs,
        _ => nodes,
    };

    private static string? Entry(string lang, Kind kind, string key) =>
        Table(lang, kind)?.GetValueOrDefault(key) is { Length: > 0 } text ? text : null;
}
