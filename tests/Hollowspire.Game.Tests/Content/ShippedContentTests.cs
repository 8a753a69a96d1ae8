/*
 * Holds the shipped asset files and the configuration against the strings in the source and
 * against a running game. The asset tests work in both directions: Assets turns files into names
 * that Named must know, and the asset-like strings in Named must have a file. The configuration
 * tests run once for the full game and once for the demo. One looks ids up across the catalogues;
 * the other hires and buys through a RootDriver until nothing more can be bought, which finds
 * requirements that no order of purchases can meet.
 */
using Hollowspire.Configs;
using Hollowspire.Configs.Girls;
using Hollowspire.Configs.Upgrades;
using Hollowspire.Core.Math;
using Hollowspire.Data;
using Hollowspire.Domain.Girls;
using Hollowspire.Domain.Upgrade;
using Hollowspire.Engine.Assets;
using Hollowspire.Game.Tests.Support;
using Hollowspire.Services.Localization;

namespace Hollowspire.Game.Tests.Content;

/// <summary>Holds everything that ships, pictures, clips and configuration, against what the game names and what it sells.</summary>
public sealed class ShippedContentTests
{
    private static readonly (string Folder, string Extension)[] Kinds = [("art", ".svg"), ("audio", ".ogg"), ("video", ".webp")];

    private static readonly SourceStrings Named = SourceStrings.OfRepository();

    public static TheoryData<bool> Modes => [false, true];

    [Fact]
    public void Every_picture_clip_and_video_is_named_by_the_game()
    {
        string[] unnamed =
        [
            .. Kinds.SelectMany(kind => Assets(kind.Folder, kind.Extension).Where(name => !Named.Name(name)).Select(name => $"{kind.Folder}/{name}")),
        ];

        Assert.True(unnamed.Length == 0, "Nothing names " + string.Join(", ", unnamed));
    }

    [Fact]
    public void Every_asset_that_the_game_names_exists()
    {
        HashSet<string> shipped = [.. Kinds.SelectMany(kind => Assets(kind.Folder, kind.Extension))];
        // Only a folder that holds a shipped asset counts as an asset folder. This is what tells
        // an asset name from other strings with a slash in them.
        HashSet<string> folders = [.. shipped.Where(name => name.Contains('/', StringComparison.Ordinal)).Select(name => name.Split('/')[0])];
        // The list pattern takes exactly two parts, so "a/b" can be an asset name, while "a" and
        // "a/b/c" cannot.
        bool LooksLikeAsset(string text) =>
            text.Split('/') is [string top, string rest] && folders.Contains(top) && rest.Length > 0 && !rest.Contains(' ', StringComparison.Ordinal);

        string[] missing = [.. Named.Literals.Where(LooksLikeAsset).Where(name => !shipped.Contains(name)).Order()];
        // A pattern is picked by its own text: only one that is anchored at an asset folder, as in
        // "^a/", has to match at least one shipped name.
        string[] matchingNothing =
        [
            .. Named.Patterns.Where(pattern => folders.Any(top => pattern.ToString().StartsWith($"^{top}/", StringComparison.Ordinal)))
                .Where(pattern => !shipped.Any(pattern.IsMatch))
                .Select(pattern => pattern.ToString()),
        ];

        Assert.True(missing.Length == 0, "Nothing ships " + string.Join(", ", missing));
        Assert.True(matchingNothing.Length == 0, "No asset is made by " + string.Join(", ", matchingNothing));
    }

    [Theory]
    [MemberData(nameof(Modes))]
    public void Every_id_that_the_content_names_is_defined(bool demo)
    {
        GameContent content = GameContent.Load(demo);
        HashSet<string> upgrades = [.. content.Upgrades.Upgrades.Select(upgrade => upgrade.Id)];
        HashSet<string> companions = [.. content.Girls.Girls.Select(girl => girl.Id!)];
        // Dialogs are tied to these introduction ids, not to the upgrade catalogue: one for each
        // regular slot, and three for the witch.
        HashSet<string> introductions =
        [
            .. Enumerable.Range(1, GirlSlots.LastRegular).Select(slot => GirlIntroService.SlotToLegacyDpsId(slot)!),
            "witch_app1", "witch_app2", "witch_app3",
        ];

        Assert.All(content.Girls.Girls, girl => Assert.Equal(girl.Slot, GirlIdMapper.IdToSlot(girl.Id)));
        // A requirement may name either an upgrade or a companion, so both sets are searched.
        Assert.All(content.Upgrades.Upgrades.Where(upgrade => !string.IsNullOrEmpty(upgrade.RequiresUpgradeId)), upgrade =>
            Assert.True(upgrades.Contains(upgrade.RequiresUpgradeId!) || companions.Contains(upgrade.RequiresUpgradeId!), upgrade.Id));
        Assert.All(content.Upgrades.Upgrades.Select(upgrade => upgrade.OnPurchasedDialog).OfType<GirlDialogConfig>(), dialog =>
            Assert.Contains(dialog.GirlName, LocCatalog.NameRuByEn));
        Assert.All(content.Dialogs.Dialogs, dialog => Assert.Contains(dialog.UpgradeId, introductions));
        Assert.All(content.Dialogs.Dialogs, dialog => Assert.Contains(dialog.GirlName, LocCatalog.NameRuByEn));
        Assert.All(content.Dispatch.Missions, mission => Assert.Contains(mission.RequiredArtifactId, upgrades));
        Assert.All(content.PhoneQuestions.PerGirl, caller => Assert.Contains(caller.GirlId, companions));
        // The two counts differ as soon as one key occurs twice.
        Assert.Equal(content.Audio.Clips.Count, content.Audio.Clips.DistinctBy(entry => entry.Key).Count());
    }

    [Theory]
    [MemberData(nameof(Modes))]
    public void Every_card_for_sale_can_be_unlocked_and_bought(bool demo)
    {
        GameContent content = GameContent.Load(demo);
        using var game = new RootDriver(content: content);
        game.SetRebirthStage(3);

        // The witch's hire ends the run the first time, so she comes first. Then every companion is made as strong as a card can ask.
        IEnumerable<int> slots = content.Girls.Girls.Select(girl => girl.Slot).Prepend(GirlSlots.Witch);
        Assert.All(slots, slot =>
        {
            game.Earn(game.Girls.GetHireCost(slot));
            Assert.True(game.Girls.TryHire(slot), $"slot {slot}");
        });
        foreach (GirlState girl in game.Girls.States)
            girl.Level = UpgradeService.ArtifactLevel3GirlRequirement;

        UpgradeConfig[] onSale = [.. content.Upgrades.Upgrades.Where(upgrade => !upgrade.Deprecated)];
        // The highest unlock stair of the cards on sale opens all of them by stair at once, which
        // leaves only their other requirements to the loop.
        game.Stairs.SetCurrentStair(onSale.Max(upgrade => upgrade.UnlockStair));
        // A card may need one that stands later in the list. If A needs B and B comes second, the
        // first pass buys B, the second buys A, and the third buys nothing and ends the loop. Only
        // cards at level 0 are tried, so each further pass has to raise at least one of them.
        for (bool bought = true; bought;)
        {
            bought = false;
            foreach (UpgradeConfig upgrade in onSale)
            {
                game.Wallet.Add(upgrade.Currency, game.Upgrades.GetNextCost(upgrade.Id) + BigNumber.One);
                // The |= evaluates its right side even when bought is already true, so a pass goes
                // on after its first purchase. With a short-circuiting || it would not.
                bought |= game.Upgrades.GetLevel(upgrade.Id) == 0 && game.Upgrades.TryBuy(upgrade.Id);
            }
        }

        Assert.All(onSale, upgrade =>
        {
            Assert.True(game.Upgrades.GetLevel(upgrade.Id) > 0, upgrade.Id);
            Assert.Equal(CurrencyId.Vyre, upgrade.Currency);
        });
    }

    /// <summary>The shipped files of a kind, by the names the game asks for them.</summary>
    private static IEnumerable<string> Assets(string folder, string extension)
    {
        string root = ContentFolder.PathOf(folder);
        // The name is the path below the folder, without the extension and with forward slashes on
        // every platform: x/y.svg in the art folder becomes "x/y", the form that the source
        // strings have.
        return Directory.EnumerateFiles(root, "*" + extension, SearchOption.AllDirectories)
            .Select(path => Path.ChangeExtension(Path.GetRelativePath(root, path), null).Replace(Path.DirectorySeparatorChar, '/'));
    }
}
