/*
 * Loads the localization tables on the first call to Load and shares that one instance with
 * LocCatalog and LocStrings afterwards. If a read throws, nothing is stored, so the next call
 * starts over.
 */
using Hollowspire.Configs.Loading;
using Table = System.Collections.Generic.IReadOnlyDictionary<string, string>;

namespace Hollowspire.Services.Localization;

/// <summary>The files of content/config/localization, read once.</summary>
internal sealed class LocFiles
{
    private static LocFiles? _loaded;

    private LocFiles(ConfigFolder folder)
    {
        Catalog = folder.Read<CatalogFile>("catalog.json");
        // English and Russian get no entry, so LocStrings finds no table for them and its callers
        // fall back.
        Languages = new[] { Loc.It, Loc.Es, Loc.Pt }.ToDictionary(lang => lang, lang => folder.Read<LanguageFile>($"{lang}.json"));
    }

    public CatalogFile Catalog { get; }

    public Dictionary<string, LanguageFile> Languages { get; }

    public static LocFiles Load() => _loaded ??= new LocFiles(new ConfigFolder(Path.Combine(ConfigFolder.ShippedPath, "localization")));

    public sealed record CatalogFile(Table NameRuByEn, Table DialogEnByKey, Table NodeTitleEnById, Table NodeTitleRuById);

    public sealed record LanguageFile(Table Ui, Table Names, Table Dialogs, Table NodeTitles);
}
