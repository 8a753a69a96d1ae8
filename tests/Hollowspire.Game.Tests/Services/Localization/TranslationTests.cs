/*
 * Joins the source scan and the table audit into one check over the whole game, and proves on a
 * small fixture that both find what they should. The first test collects texts from two sides, the
 * lookups in the src folder and the names, dialogs and node titles in the game's content, and
 * expects no problems. The second feeds known mistakes through the same path and compares the
 * exact messages, so a change to the wording or order in LookupScan or TranslationAudit shows up
 * here.
 */
using Hollowspire.Configs;
using Hollowspire.Configs.Girls;
using Hollowspire.Domain.Artifacts;
using Hollowspire.Domain.MetaProgression;
using Hollowspire.Game.Tests.Support;
using Hollowspire.Services.Localization;

namespace Hollowspire.Game.Tests.Services.Localization;

public sealed class TranslationTests
{
    private static readonly string Sources = Path.Combine(FindRepository(AppContext.BaseDirectory), "src");

    [Fact]
    public void Every_text_of_the_game_has_a_translation_of_the_same_form_in_letters_that_the_typeface_has()
    {
        LookupScan scan = LookupScan.OfFolder(Sources);
        // Guards against a scan that finds nothing, which would pass the remaining checks. The
        // trailing spaces show that texts arrive untrimmed.
        Assert.Contains(scan.Texts, text => text is { Kind: LocStrings.Kind.Ui, Key: "FLOOR ", Russian: "ЭТАЖ " });
        // An interface text that the scan cannot resolve could lack a translation unnoticed, so
        // none is allowed.
        Assert.Empty(scan.Unreadable);

        GameContent content = RootDriver.Shipped;
        // A running game is needed because the totem texts come from its artifacts service.
        using var game = new RootDriver(content: content);
        // The second list is checked for letters only. The dialog texts go there because their
        // lookup key is an ID, not the text.
        List<string> problems = new TranslationAudit().Problems(
            [.. scan.Texts, .. ContentTexts(content, game.Artifacts)],
            [.. scan.Russian, .. DialogsOf(content).Select(dialog => dialog.DialogText)]);

        // Puts all problems into the failure message, one per line.
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    [Fact]
    public void The_audit_finds_a_missing_entry_a_misshapen_one_and_a_letter_that_the_typeface_lacks()
    {
        // The members cover the ways a text can reach a lookup: literal, constant, helper method,
        // conditional, property with initialiser and object initialiser, and a tuple that is
        // filled from a record. Lost is the one that cannot be read. The expected places count
        // lines within this string, so inserting a line shifts them.
        LookupScan scan = LookupScan.Of(
            """
            using Hollowspire.Services.Localization;
            class Screen
            {
                const string Hint = "Hint";
                string Title() => Loc.T("Title {0}", "Заголовок {0}");
                string Hinted() => Loc.T(Hint, "Подсказка");
                static string Say(string en, string ru) => Loc.T(en, ru);
                string Said(bool loud) => Say(loud ? "Said!" : "Said", "Сказано");
                string Lost(string s) => Loc.T(s.Trim(), "?");
                string Named() => Loc.Name("Tavi");
                string Caption { get; init; } = "Caption";
                string Captioned() => Loc.T(Caption, "Подпись");
                Screen Other() => new() { Caption = "Other caption" };
                static readonly Perk[] Perks = [new(("Greed", "Жадность"))];
                (string En, string Ru) Shown = ("Shown", "Показано");
                string Card() => Loc.T(Shown.En, Shown.Ru);
                void Put() => Shown = Perks[0].Name;
            }
            record Perk((string En, string Ru) Name);
            """);
        // The mistakes are planted here: "Said!", "Other caption" and "Greed" have no entry,
        // "Title {0}" gets the wrong placeholder, "Hint" gains a tag and a trailing space, and the
        // name holds a letter outside the typeface. The remaining entries are right and must cause
        // no message.
        Dictionary<LocStrings.Kind, Dictionary<string, string>> italian = new()
        {
            [LocStrings.Kind.Ui] = new()
            {
                ["Title {0}"] = "Titolo {1}",
                ["Hint"] = "<b>Suggerimento ",
                ["Said"] = "Detto",
                ["Caption"] = "Didascalia",
                ["Shown"] = "Mostrato",
            },
            [LocStrings.Kind.Names] = new() { ["Tavi"] = "Tavi 漢" },
        };
        var audit = new TranslationAudit
        {
            Languages = [Loc.It],
            Tables = (_, kind) => italian.GetValueOrDefault(kind),
            NameRuByEn = new Dictionary<string, string> { ["Tavi"] = "Тави" },
        };

        List<string> problems = audit.Problems(scan.Texts, []);

        Assert.Equal(["source.cs:9: s.Trim()"], scan.Unreadable);
        // Title {0}, Hint, Caption, Other caption, Shown, Greed, Tavi, Said! and Said.
        Assert.Equal(9, scan.Texts.Count);
        // Missing entries come first, in the order of the scan. "Said!" follows "Greed" although
        // it stands earlier in the source, because Say is queued behind the direct lookups. Hint
        // breaks two rules and so gives two messages.
        Assert.Collection(
            problems,
            problem => Assert.Equal("it: no Ui entry for \"Other caption\", used at source.cs:12", problem),
            problem => Assert.Equal("it: no Ui entry for \"Greed\", used at source.cs:16", problem),
            problem => Assert.Equal("it: no Ui entry for \"Said!\", used at source.cs:8", problem),
            problem => Assert.Equal("it: the placeholders of \"Titolo {1}\" differ from those of \"Title {0}\"", problem),
            problem => Assert.Equal("it: the tags of \"<b>Suggerimento \" differ from those of \"Hint\"", problem),
            problem => Assert.Equal("it: \"<b>Suggerimento \" does not begin and end with the spacing of \"Hint\"", problem),
            problem => Assert.StartsWith("the typeface lacks '漢' (U+6F22), used in \"Tavi 漢\"", problem));
    }

    /// <summary>
    /// Builds the keys as each kind of lookup expects them: names by their English text, dialogs by
    /// upgrade ID and titles by node ID. No Russian is given here, so the audit looks for the keys
    /// in its catalogs.
    /// </summary>
    private static IEnumerable<UsedText> ContentTexts(GameContent content, IArtifactsService artifacts)
    {
        IEnumerable<string> totems = Enumerable.Range(0, artifacts.TotemCount)
            .SelectMany(index => new[] { artifacts.GetTotemDisplayName(index), artifacts.GetTotemEffectDescription(index) });
        IEnumerable<string> names = content.Girls.Girls.Select(girl => girl.DisplayName)
            .Concat(content.Upgrades.Upgrades.Select(upgrade => upgrade.DisplayName))
            .Concat(DialogsOf(content).Select(dialog => dialog.GirlName))
            .Concat(totems);

        return names.Select(name => new UsedText(LocStrings.Kind.Names, name, null, "content"))
            .Concat(DialogsOf(content).Select(dialog => new UsedText(LocStrings.Kind.Dialogs, dialog.UpgradeId, null, "content")))
            .Concat(MetaProgressionCatalog.All.Select(node => new UsedText(LocStrings.Kind.NodeTitles, node.Id, null, "content")));
    }

    /// <summary>
    /// Dialogs stand in a list of their own and also on upgrades; OfType drops the upgrades that
    /// have none.
    /// </summary>
    private static IEnumerable<GirlDialogConfig> DialogsOf(GameContent content) =>
        content.Dialogs.Dialogs.Concat(content.Upgrades.Upgrades.Select(upgrade => upgrade.OnPurchasedDialog).OfType<GirlDialogConfig>());

    /// <summary>
    /// Climbs from the test's output folder until it meets the solution file. Above the root there
    /// is no parent, so a run outside the repository ends in an exception from Path.Combine.
    /// </summary>
    private static string FindRepository(string folder) =>
        File.Exists(Path.Combine(folder, "Hollowspire.slnx")) ? folder : FindRepository(Path.GetDirectoryName(folder)!);
}
