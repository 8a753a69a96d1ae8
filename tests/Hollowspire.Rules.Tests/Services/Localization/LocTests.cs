/*
 * Tests the choice of language and the lookup of texts in Loc. Loc is static, so its language
 * outlives a test; Dispose therefore puts English back with empty settings after each one. Tests
 * call Initialize with a store and a system language before they look anything up.
 */
using Hollowspire.Engine.Storage;
using Hollowspire.Services.Localization;

namespace Hollowspire.Rules.Tests.Services.Localization;

public sealed class LocTests : IDisposable
{
    private readonly MemorySettings _settings = new();

    public void Dispose() => Loc.Initialize(new MemorySettings(), Loc.En);

    /// <summary>
    /// The region is dropped from pt_BR, and an unsupported system language gives English. A stored
    /// value is matched by exact case, and one that is not recognised gives English rather than the
    /// system's language.
    /// </summary>
    [Theory]
    [InlineData(null, "pt_BR", "pt")]
    [InlineData(null, "uk", "en")]
    [InlineData("it", "ru", "it")]
    [InlineData("RU", "ru", "en")]
    public void The_stored_language_holds_over_the_systems(string? stored, string system, string expected)
    {
        if (stored is not null)
            _settings.Set(Loc.PrefKey, stored);

        Loc.Initialize(_settings, system);

        Assert.Equal(expected, Loc.Language);
    }

    [Fact]
    public void Only_a_real_switch_is_stored_and_announced()
    {
        Loc.Initialize(_settings, Loc.Ru);
        List<string> heard = [];
        void Hear() => heard.Add(Loc.Language);
        Loc.Changed += Hear;

        Loc.SetLanguage(Loc.Ru);
        string? storedAtFirst = _settings.Get(Loc.PrefKey);
        Loc.SetLanguage("de");
        // The event is static too, so a handler left on it would hear later tests.
        Loc.Changed -= Hear;

        Assert.Null(storedAtFirst);
        // The unsupported "de" becomes English, which is a real change from Russian, and the
        // handler already sees the new language.
        Assert.Equal([Loc.En], heard);
        Assert.Equal(Loc.En, _settings.Get(Loc.PrefKey));
    }

    /// <summary>
    /// Russian takes the line passed by the caller, while English has a dialog table of its own.
    /// Without an entry, T returns the English text outside Russian, Name returns its key, and the
    /// other two return the fallback.
    /// </summary>
    [Theory]
    [InlineData("en", "FLOOR ", "Witch", "You've climbed", "Start with Cat", "unlisted")]
    [InlineData("ru", "ЭТАЖ ", "Ведьма", "реплика", "Старт с кошкой", "нет в списке")]
    [InlineData("es", "PISO ", "Bruja", "Has subido", "Empezar con gato", "unlisted")]
    public void Lookups_find_their_table_or_fall_back(string lang, string floor, string witch, string line, string title, string unlisted)
    {
        Loc.Initialize(_settings, lang);

        Assert.Equal((floor, witch), (Loc.T("FLOOR ", "ЭТАЖ "), Loc.Name("Witch")));
        Assert.StartsWith(line, Loc.Dialog("witch_app1", "реплика"));
        Assert.Equal(title, Loc.NodeTitle("meta_c7_start_with_cat", "fallback"));

        Assert.Equal((unlisted, "Nobody"), (Loc.T("unlisted", "нет в списке"), Loc.Name("Nobody")));
        Assert.Equal(("реплика", "fallback"), (Loc.Dialog("", "реплика"), Loc.NodeTitle("unlisted", "fallback")));
    }

    [Theory]
    [InlineData("it", LocStrings.Kind.Names, "Vyre Rain", "Pioggia d'vyre")]
    [InlineData("es", LocStrings.Kind.Names, "Vyre Rain", "Lluvia de vyre")]
    [InlineData("it", LocStrings.Kind.NodeTitles, "meta_r2_vyre_mastery_cap", "Maestria dell'vyre massima")]
    [InlineData("es", LocStrings.Kind.NodeTitles, "meta_r2_vyre_mastery_cap", "Dominio del vyre máx.")]
    [InlineData("pt", LocStrings.Kind.Ui, "MAX REACHED   {0} FLOOR", "MÁXIMO ALCANÇADO   ANDAR {0}")]
    public void The_tables_keep_the_texts_as_written(string lang, LocStrings.Kind kind, string key, string text) =>
        Assert.Equal(text, LocStrings.Table(lang, kind)?[key]);
}
