/*
 * Checks the shipped content against the rules: which artifacts are on sale, who explains them and
 * under which names companions call. The expectations come from the catalog and the roster, so a
 * change to the content can break these tests without any change to the rules.
 */
using Hollowspire.Configs;
using Hollowspire.Configs.Girls;
using Hollowspire.Configs.Upgrades;
using Hollowspire.Domain.Artifacts;
using Hollowspire.Domain.Upgrade;
using Hollowspire.Rules.Tests.Support;
using static Hollowspire.Domain.Artifacts.ArtifactIds;

namespace Hollowspire.Rules.Tests.Domain.Artifacts;

public sealed class ShippedArtifactsTests
{
    [Fact]
    public void Every_artifact_of_the_rules_is_in_the_catalog_and_only_the_demo_sells_the_frenzy()
    {
        string[] sold =
        [
            TEACUP_ID, PHONE_ID, CRITS_ID, MULTICAST_ID, BATTLES_ID, MONSTERS_ID, COIN_ID, TOTEMS_ID, CAR_ID, CASE_ID, CARDS_ID,
            PISTOL_ID, CAT_ID, "art_witch", COMPOSITE_ID,
        ];

        // The comparison includes the order, so a new artifact has to be listed at its place in
        // the catalog. The demo adds the frenzy at the end.
        Assert.Equal(sold, OnSale(ArtifactsRig.Content).Select(artifact => artifact.Id));
        Assert.Equal([.. sold, FRENZY_ID], OnSale(GameContent.Load(demo: true)).Select(artifact => artifact.Id));
    }

    [Fact]
    public void An_artifact_is_explained_by_the_companion_who_opens_it() =>
        Assert.All(OnSale(GameContent.Load(demo: true)), artifact =>
        {
            GirlDialogConfig dialog = Assert.IsType<GirlDialogConfig>(artifact.OnPurchasedDialog);
            // The speaker is looked up by display name, which therefore has to be unique on the
            // roster and spelled the same in the dialog.
            GirlConfig speaker = Assert.Single(ArtifactsRig.Content.Girls.Girls, girl => girl.DisplayName == dialog.GirlName);
            Assert.Equal((artifact.Id, speaker.Portrait), (dialog.UpgradeId, dialog.Portrait));
            // An artifact needs either no upgrade at all or the very companion who explains it.
            Assert.Contains(artifact.RequiresUpgradeId, (string[])["", speaker.Id]);
        });

    [Fact]
    public void Callers_go_by_their_names_on_the_roster() =>
        Assert.All(ArtifactsRig.Content.Girls.Girls.Take(9), girl =>
        {
            // A fresh rig with a single companion hired leaves the draw no other caller to pick.
            var rig = new ArtifactsRig(ArtifactsRig.Content.PhoneQuestions);
            rig.Hire(girl.Slot);
            ArtifactsService artifacts = rig.Own(PHONE_ID);
            Assert.Equal((girl.Id, girl.DisplayName), (artifacts.PhoneCallerGirlId, artifacts.PhoneCallerName));
        });

    private static IEnumerable<UpgradeConfig> OnSale(GameContent content) =>
        content.Upgrades.Upgrades.Where(upgrade => upgrade is { Kind: UpgradeKind.Artifact, Deprecated: false });
}
