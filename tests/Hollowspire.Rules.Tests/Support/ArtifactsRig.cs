/*
 * Builds the artifacts service on real wallet, upgrade, stairs, companion and meta services, so
 * tests can drive it without the game around it. A test earns Vyre, hires companions or grants
 * artifacts, then acts on the service and reads the wallet. The random draws and the damage per
 * click stay in the test's hands.
 */
using Hollowspire.Configs;
using Hollowspire.Core.Math;
using Hollowspire.Data;
using Hollowspire.Domain.Artifacts;
using Hollowspire.Domain.Girls;
using Hollowspire.Domain.Meta;
using Hollowspire.Domain.MetaProgression;
using Hollowspire.Domain.Stairs;
using Hollowspire.Domain.Upgrade;
using Hollowspire.Domain.Wallet;
using Hollowspire.Engine.Storage;

namespace Hollowspire.Rules.Tests.Support;

/// <summary>The artifacts over the real services and the shipped catalog. An unscripted draw is 0.5.</summary>
internal sealed class ArtifactsRig
{
    /// <summary>
    /// Loaded once and shared by every rig, so a test must not change it.
    /// </summary>
    public static readonly GameContent Content = GameContent.Load();

    /// <summary>
    /// The wallet, meta, tree and random source have initializers, which run before this body. The
    /// rest are built here in order of need: the artifacts come last because they take the
    /// upgrades, stairs and girls.
    /// </summary>
    public ArtifactsRig(PhoneQuestionPool? questions = null)
    {
        Upgrades = new UpgradeService(Wallet, Content.Upgrades);
        Stairs = new StairsService(Content.StairCurve, Content.StairTypes, Wallet, stepDelay: 1, startingIndex: 0);
        Girls = new GirlsService(Content.Girls, Wallet, null, null, new MemorySettings());
        Artifacts = new ArtifactsService(Upgrades, Wallet, Content.Upgrades, Stairs, Meta, questions, Girls, Random);
        Artifacts.SetMetaProgression(Tree);
        // The lambda reads the property at each call, so a test may change Dpc after the rig is
        // built.
        Artifacts.SetMonsterStatsDpcProvider(() => BigNumber.FromDouble(Dpc));
        Artifacts.SetMonsterStairsService(Stairs);
    }

    public ScriptedRandom Random { get; } = new();
    public WalletService Wallet { get; } = new();
    public MetaService Meta { get; } = new(new MemorySettings());
    public MetaProgressionService Tree { get; } = new();
    public UpgradeService Upgrades { get; }
    public StairsService Stairs { get; }
    public GirlsService Girls { get; }
    public ArtifactsService Artifacts { get; }

    public double Dpc { get; set; } = 1;

    public double Vyre => Wallet.Get(CurrencyId.Vyre).ToDouble();

    public void Earn(double vyre) => Wallet.Add(CurrencyId.Vyre, BigNumber.FromDouble(vyre));

    /// <summary>
    /// Slots count from 1 and the list from 0, so slot 1 is States[0]. The state is written
    /// directly, and the wallet is not charged.
    /// </summary>
    public void Hire(int slot) => (Girls.States[slot - 1].Hired, Girls.States[slot - 1].Level) = (true, 1);

    public void Grant(string id, int levels = 1)
    {
        // A refused level fails the test here, rather than leaving it to run with fewer levels
        // than it asked for.
        for (int i = 0; i < levels; i++)
            Assert.True(Upgrades.GrantFreeLevel(id));
    }

    /// <summary>Grants the artifacts and waits out the delay before their first use.</summary>
    public ArtifactsService Own(params string[] ids)
    {
        foreach (string id in ids)
            Grant(id);
        // One tick of 2 seconds covers every artifact granted above, so the delay is not waited
        // out once for each.
        Artifacts.Tick(2);
        return Artifacts;
    }
}
