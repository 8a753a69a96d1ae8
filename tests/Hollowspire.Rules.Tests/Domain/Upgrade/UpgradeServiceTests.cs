/*
 * Tests buying upgrades: prices, required upgrades, companion gates, discounts, the purchase lock
 * and restored levels. Each test has a fresh Climb, whose catalogue is extended below with
 * upgrades made for these cases. Most tests set up money, levels or nodes first, then call TryBuy
 * and compare levels, balance or events.
 */
using Hollowspire.Domain.Meta;
using Hollowspire.Domain.Upgrade;
using Hollowspire.Rules.Tests.Support;

namespace Hollowspire.Rules.Tests.Domain.Upgrade;

public sealed class UpgradeServiceTests
{
    private const string Demanding = "demanding";

    private readonly Climb _climb =
        new(moreUpgrades:
        [
            new() { Id = "girl_witch" },
            new() { Id = "sequel", RequiresUpgradeId = Climb.Click },
            new() { Id = Demanding, Kind = UpgradeKind.Artifact, RequiresUpgradeId = "girl_1_apprentice", RequiresUpgradeMinLevel = 60 },
        ]);

    private UpgradeService Upgrades => _climb.Upgrades;

    [Fact]
    public void A_purchase_pays_the_price_and_a_refused_one_pays_nothing()
    {
        List<string> failures = [];
        Upgrades.PurchaseFailed += failures.Add;
        _climb.Earn(21);

        Assert.False(Upgrades.TryBuy("unknown"));
        Assert.False(Upgrades.TryBuy("sequel"));
        Assert.True(Upgrades.TryBuy(Climb.Click));
        Assert.False(Upgrades.TryBuy(Climb.Click));

        // An unknown id is refused without an event; the failures are the unmet requirement and
        // the second Click, which costs more than the 11 Vyre left.
        Assert.Equal(["sequel", Climb.Click], failures);
        Assert.Equal(11, _climb.Vyre, 1e-9);
        Assert.True(Upgrades.CanAfford("sequel"));
    }

    /// <summary>
    /// The gates are 10, 50 and 100, each raised to the upgrade's own minimum. With a minimum of 60
    /// they become 60, 60 and 100, so a companion at 60 opens two levels at once. A next gate of 0
    /// means that no level is left.
    /// </summary>
    [Theory]
    [InlineData(Climb.Artifact, 9, 0, 10)]
    [InlineData(Climb.Artifact, 10, 1, 50)]
    [InlineData(Climb.Artifact, 99, 2, 100)]
    [InlineData(Climb.Artifact, 500, 3, 0)]
    [InlineData(Demanding, 59, 0, 60)]
    [InlineData(Demanding, 60, 2, 100)]
    [InlineData(Demanding, 100, 3, 0)]
    public void An_artifacts_levels_open_with_its_companions(string id, int girlLevel, int artifactLevel, int nextGate)
    {
        // Money must not be the limit here, and five attempts are more than the three levels.
        _climb.Earn(1e6);
        _climb.Hire(slot: 1, girlLevel);
        for (int i = 0; i < 5; i++)
            Upgrades.TryBuy(id);

        Assert.Equal(artifactLevel, Upgrades.GetLevel(id));
        Assert.Equal(nextGate, Upgrades.GetRequiredGateLevelForNextLevel(id));
    }

    [Theory]
    [InlineData(Climb.Artifact, 0.3, 7)]
    [InlineData(Climb.Artifact, 1.2, 0.5)]
    [InlineData(Climb.Artifact, -1, 10)]
    [InlineData(Climb.Click, 0.3, 10)]
    public void Only_artifacts_are_discounted(string id, double discount, double price)
    {
        // The discount is held between 0 and 0.95: 1.2 still leaves 10 * 0.05 = 0.5 to pay, and -1
        // does not raise the price.
        Upgrades.SetArtifactCostDiscountProvider(() => discount);
        Assert.Equal(price, Upgrades.GetNextCost(id).ToDouble(), 1e-9);
    }

    [Fact]
    public void The_purchase_lock_leaves_only_the_witch_on_sale()
    {
        _climb.Earn(100);
        _climb.OwnNode(MetaCatalog.LUST_K);

        Assert.False(Upgrades.TryBuy(Climb.Click));
        Assert.True(Upgrades.TryBuy("girl_witch"));
    }

    [Fact]
    public void A_price_beyond_the_range_of_a_double_is_not_free()
    {
        _climb.SetLevel(Climb.Click, 10_000);
        _climb.Earn(double.MaxValue);
        Assert.False(Upgrades.TryBuy(Climb.Click));
    }

    [Fact]
    public void Restored_levels_are_held_in_range_and_unknown_ids_are_kept()
    {
        List<string> events = [];
        Upgrades.UpgradePurchased += events.Add;
        Upgrades.LevelsReset += () => events.Add("reset");

        Upgrades.RestoreState(new UpgradesState { Levels = { [Climb.Artifact] = 7, [Climb.Click] = 0, ["retired"] = 2 } });

        // A level of 0 is not announced, and the reset event comes after the upgrades. The
        // artifact's 7 is cut to 3, which with the 2 of the unknown id makes the total of 5.
        Assert.Equal([Climb.Artifact, "retired", "reset"], events);
        Assert.Equal(5, Upgrades.GetTotalLevels());
    }
}
