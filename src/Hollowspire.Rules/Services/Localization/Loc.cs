using System.Diagnostics.CodeAnalysis;
using Hollowspire.Engine.Storage;

namespace Hollowspire.Services.Localization;

/// <summary>The current language, and every text in it. The English text is the key.</summary>
public static class Loc
{
    public const string En = "en";
    public const string Ru = "ru";
    public const string It = "it";
    public const string Es = "es";
    public const string Pt = "pt";
    public const string PrefKey = "hollowspire.language";

    /// <summary>The language codes, in the order in which the settings list them.</summary>
    public static readonly IReadOnlyList<string> All = [En, Ru, It, Es, Pt];

    private static IStoredSettings _settings = new MemorySettings();
    private static string _systemLanguage = En;

    public static event Action? Changed;

    public static string Language { get; private set; } = En;

    public static bool IsRu => Language == Ru;

    /// <summary>Reads the tables and takes up the stored language, or at the first start the system's.</summary>
    /// <param name="settings">Where the player's choice is kept.</param>
    /// <param name="systemLanguage">The system's language or locale, such as "pt" or "pt_BR".</param>
    /// <exception cref="Engine.Assets.ContentException">A table cannot be used.</exception>
    public static void Initialize(IStoredSettings settings, string systemLanguage)
    {
        LocFiles.Load();
        _settings = settings;
        _systemLanguage = systemLanguage;
        Language = ValidOrEnglish(settings.Get(PrefKey) ?? DefaultLanguage());
    }

    /// <summary>The system's language if the game speaks it, otherwise English.</summary>
    public static string DefaultLanguage() => ValidOrEnglish(_systemLanguage.Split('_', '-', '.')[0].ToLowerInvariant());

    public static bool IsValid([NotNullWhen(true)] string? lang) => All.Contains(lang);

    /// <summary>Switches to a language and remembers it. An unknown code means English.</summary>
    public static void SetLanguage(string? lang)
    {
        lang = ValidOrEnglish(lang);
        if (lang == Language)
            return;

        Language = lang;
        _settings.Set(PrefKey, lang);
        _settings.Flush();
        Changed?.Invoke();
    }

    /// <summary>An interface text.</summary>
    public static string T(string en, string ru) => IsRu ? ru : LocStrings.Ui(Language, en);

    /// <summary>The display name of a companion, an upgrade or another piece of content.</summary>
    public static string Name(string en) => IsRu ? LocCatalog.NameRuByEn.GetValueOrDefault(en, en) : LocStrings.Name(Language, en);

    /// <summary>A companion's line.</summary>
    public static string Dialog(string key, string russianText) =>
        IsRu ? russianText : LocStrings.Dialog(Language, key) ?? LocCatalog.DialogEnByKey.GetValueOrDefault(key, russianText);

    /// <summary>The title of a node of the meta-point tree.</summary>
    public static string NodeTitle(string id, string fallback) =>
        LocStrings.NodeTitle(Language, id)
        ?? (IsRu ? LocCatalog.NodeTitleRuById : LocCatalog.NodeTitleEnById).GetValueOrDefault(id, fallback);

    private static string ValidOrEnglish(string? lang) => IsValid(lang) ? lang : En;
}
