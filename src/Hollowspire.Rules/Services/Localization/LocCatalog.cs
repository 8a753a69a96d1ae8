namespace Hollowspire.Services.Localization;

/// <summary>The English and Russian texts that do not stand side by side where they are used.</summary>
public static class LocCatalog
{
    public static IReadOnlyDictionary<string, string> NameRuByEn => LocFiles.Load().Catalog.NameRuByEn;

    public static IReadOnlyDictionary<string, string> DialogEnByKey => LocFiles.Load().Catalog.DialogEnByKey;

    public static IReadOnlyDictionary<string, string> NodeTitleEnById => LocFiles.Load().Catalog.NodeTitleEnById;

    public static IReadOnlyDictionary<string, string> NodeTitleRuById => LocFiles.Load().Catalog.NodeTitleRuById;
}
