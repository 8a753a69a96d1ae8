/*
 * Tests RuzuvudService, which sells an artifact for Vyre, pays tears on a death and sells perks
 * for those tears. xUnit builds the class anew for each test, so every test has its own wallet,
 * settings and service. A test funds the wallet or sets levels through RestoreState, calls the
 * service, then reads the balance, the events or the stored record.
 */
using Hollowspire.Core.Math;
using Hollowspire.Data;
using Hollowspire.Domain.Ruzuvud;
using Hollowspire.Domain.Wallet;
using Hollowspire.Engine.Storage;
using static Hollowspire.Domain.Ruzuvud.RuzuvudPerkId;
using SaveState = Hollowspire.Domain.Ruzuvud.RuzuvudService.RuzuvudSaveState;

namespace Hollowspire.Rules.Tests.Domain.Ruzuvud;

public sealed class RuzuvudServiceTests
{
    private readonly WalletService _wallet = new();
    private readonly MemorySettings _settings = new();
    private readonly RuzuvudService _ruzuvud;

    public RuzuvudServiceTests() => _ruzuvud = new RuzuvudService(_wallet, _settings);

    private double Tears => _wallet.Get(CurrencyId.RuzuvudTears).ToDouble();

    [Fact]
    public void The_artifact_is_bought_once_and_then_upgraded_to_level_ten()
    {
        List<int> levels = [];
        _ruzuvud.ArtifactUpgraded += levels.Add;
        _wallet.Add(CurrencyId.Vyre, BigNumber.FromDouble(4.9e15));
        Assert.False(_ruzuvud.TryBuyArtifact());

        // The balance is now 1.99e16, which buys the artifact but leaves too little for the next
        // level.
        _wallet.Add(CurrencyId.Vyre, BigNumber.FromDouble(1.5e16));
        Assert.False(_ruzuvud.TryUpgradeArtifact());
        Assert.True(_ruzuvud.TryBuyArtifact());
        Assert.False(_ruzuvud.TryUpgradeArtifact());

        _wallet.Add(CurrencyId.Vyre, BigNumber.FromDouble(1e30));
        Assert.False(_ruzuvud.TryBuyArtifact());
        // Twelve attempts are more than the levels allow, so without a cap an eleventh entry would
        // appear in the list.
        for (int attempt = 0; attempt < 12; attempt++)
            _ruzuvud.TryUpgradeArtifact();
        Assert.Equal(Enumerable.Range(1, 10), levels);
    }

    [Theory]
    [InlineData(0, 500, 0)]
    [InlineData(2, 24, 0)]
    [InlineData(2, 40, 1)]
    [InlineData(3, 120, 7)]
    [InlineData(3, -120, 0)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue)]
    public void A_death_pays_tears_by_floor_and_artifact_level(int level, int floor, int tears)
    {
        _ruzuvud.RestoreState(new SaveState { ArtifactLevel = level, PerkIds = null });
        int? announced = null;
        _ruzuvud.TearsEarned += earned => announced = earned;

        _ruzuvud.TriggerDeathPayout(floor);

        Assert.Equal(tears, Tears, tolerance: 1e-3);
        // A payout of zero raises no event, so announced stays null.
        Assert.Equal(tears > 0 ? tears : null, announced);
    }

    [Fact]
    public void Perks_cost_unrounded_tears_and_are_stored_at_once()
    {
        _wallet.Add(CurrencyId.RuzuvudTears, BigNumber.FromDouble(70));

        Assert.True(_ruzuvud.TryUpgradePerk(E4_DarkEcho));
        Assert.True(_ruzuvud.TryUpgradePerk(E1_EssenceOfGreed));
        Assert.True(_ruzuvud.TryUpgradePerk(E1_EssenceOfGreed));
        Assert.False(_ruzuvud.TryUpgradePerk(E1_EssenceOfGreed));

        // The three purchases took 70 - 7.5 = 62.5 tears, and the refused one took nothing.
        Assert.Equal(7.5, Tears, precision: 9);
        // Perks are written by ascending id, not in the order bought, and those at level 0 are
        // left out.
        Assert.Equal("""{"ArtifactLevel":0,"PerkIds":[0,3],"PerkLevels":[2,1]}""", _settings.Get("hollowspire.ruzuvud.v1"));
        // A new service on the same settings reads that record in its constructor.
        Assert.Equal(1.45, new RuzuvudService(_wallet, _settings).GetGlobalDpsMultFromRuzuvudPerks(), precision: 9);
    }

    [Theory]
    [InlineData(E3_Resurrection, 5)]
    [InlineData(E4_DarkEcho, 5000)]
    public void No_balance_buys_a_perk_at_its_cap_or_one_whose_price_has_overflowed(RuzuvudPerkId perk, int level)
    {
        _ruzuvud.RestoreState(new SaveState { PerkIds = [(int)perk], PerkLevels = [level] });
        _wallet.Add(CurrencyId.RuzuvudTears, new BigNumber(1, 400));

        Assert.False(_ruzuvud.TryUpgradePerk(perk));
    }

    [Fact]
    public void A_record_changes_only_the_perks_that_it_lists_properly()
    {
        _ruzuvud.RestoreState(new SaveState { PerkIds = [4], PerkLevels = [12] });
        // Id 5 takes level 4, 9 and -1 match no perk, and 3 has no level paired with it. Id 4 is
        // not listed, so it keeps the 12 of the first record.
        _ruzuvud.RestoreState(new SaveState { PerkIds = [5, 9, -1, 0, 3], PerkLevels = [4, 1, 1, 0] });

        Assert.Equal([0, 0, 0, 0, 12, 4], Enum.GetValues<RuzuvudPerkId>().Select(_ruzuvud.GetPerkLevel));
        Assert.Equal((0.5, 4), (_ruzuvud.GetDoubleBossChance(), _ruzuvud.GetDoblestCap()));
    }
}
