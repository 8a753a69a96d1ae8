/*
 * Plays the demo from its start until the witch dies, the way a steady player would. The loop
 * reads dialogs, starts the frenzy when it is ready, spends the Vyre on the cheapest offers and
 * clicks the stage. The frenzy is bought and started through the interface, while other purchases
 * go straight to the services. The balance in the demo content therefore decides whether the test
 * passes.
 */
using Hollowspire.Configs;
using Hollowspire.Data;
using Hollowspire.Diagnostics;
using Hollowspire.Domain.Artifacts;
using Hollowspire.Domain.Girls;
using Hollowspire.Domain.Meta;
using Hollowspire.Domain.Progress;
using Hollowspire.Domain.Upgrade;
using Hollowspire.Engine.Input;

namespace Hollowspire.Game.Tests.Scenes;

public sealed class DemoTests
{
    [Fact]
    public void Five_clicks_a_second_reach_the_witchs_forced_death_and_the_frenzy_is_bought_in_the_shop_and_started_by_its_key()
    {
        GameContent demo = GameContent.Load(demo: true);
        using var game = GameDriver.Start(content: demo);
        // Long frames keep the number of steps low over a long stretch of game time.
        game.FrameSeconds = 0.1;
        IArtifactsService artifacts = game.Get<IArtifactsService>();
        IMetaService meta = game.Get<IMetaService>();
        int frenzies = 0;
        artifacts.FrenzyStarted += () => frenzies++;

        double Now() => game.App.Host.Clock.Elapsed;
        // The time limit ends the loop if the witch survives, and the assertions below then fail
        // instead of the test hanging.
        while (meta.WitchKills == 0 && Now() < 1.5 * demo.Global.GetForceWitchDeathAfterSeconds())
        {
            game.ReadDialogs();
            if (artifacts.FrenzyReady)
                game.Press(Key.Digit1);
            BuyTheCheapest(game, demo);
            game.ClickStage(5);
        }

        Assert.Equal((1, 0), (meta.WitchKills, game.Get<IProgressTracker>().Stats.TotalBossesFailed));
        // The lower bound shows that the witch did not die before her forced death was due.
        Assert.InRange(Now(), demo.Global.GetForceWitchDeathAfterSeconds(), 1.5 * demo.Global.GetForceWitchDeathAfterSeconds());
        Assert.InRange(frenzies, 2, int.MaxValue);
    }

    /// <summary>Buys the frenzy by its card in the shop.</summary>
    private static bool BuyFrenzy(GameDriver game)
    {
        game.Press("Open_Artifacts");
        game.Press($"{ArtifactIds.FRENZY_ID}/BuyButton");
        game.ReadDialogs();
        // The level tells whether the presses bought anything. False makes the caller stop, which
        // keeps it from trying the same offer for ever.
        return game.Get<IUpgradeService>().GetLevel(ArtifactIds.FRENZY_ID) > 0;
    }

    /// <summary>Buys what costs least, upgrade or companion, for as long as anything is affordable.</summary>
    private static void BuyTheCheapest(GameDriver game, GameContent content)
    {
        IUpgradeService upgrades = game.Get<IUpgradeService>();
        IGirlsService girls = game.Get<IGirlsService>();
        // Offers are built anew on each pass, since a purchase changes both the Vyre left and the
        // next price.
        while (true)
        {
            IEnumerable<(double Price, Func<bool> Buy)> upgradeOffers = content.Upgrades.Upgrades
                .Where(upgrade => upgrade is { Deprecated: false, Currency: CurrencyId.Vyre } && upgrades.CanAfford(upgrade.Id))
                .Select(upgrade => (upgrades.GetNextCost(upgrade.Id).ToDouble(), upgrade.Id == ArtifactIds.FRENZY_ID ? () => BuyFrenzy(game) : (Func<bool>)(() => upgrades.TryBuy(upgrade.Id))));
            // A companion not yet hired whose hire cost is zero or less is left out, or it would
            // sort first and block the real offers.
            IEnumerable<(double Price, Func<bool> Buy)> companionOffers = girls.States
                .Where(girl => girl.Hired || girls.GetHireCost(girl.Slot) > 0)
                .Select(girl => girl.Hired
                    ? (girls.GetUpgradeCost(girl.Slot), (Func<bool>)(() => girls.TryUpgrade(girl.Slot)))
                    : (girls.GetHireCost(girl.Slot), () => girls.TryHire(girl.Slot)));
            double vyre = game.Vyre.ToDouble();
            // With 6 Vyre and offers at 9, 5 and 3, the one at 3 is bought and the next pass
            // starts with 3 Vyre. If nothing is affordable, FirstOrDefault gives a tuple whose Buy
            // is null, the pattern fails and the method returns. A purchase that is refused ends
            // it too.
            if (upgradeOffers.Concat(companionOffers).Where(offer => offer.Price <= vyre).OrderBy(offer => offer.Price).FirstOrDefault() is not { Buy: { } buy } || !buy())
                return;
        }
    }
}
