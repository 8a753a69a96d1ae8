/*
 * Spends the player's Vyre in the shop and its meta points in the tree. Shop gathers the offers
 * anew before each purchase, because the last one changed the wallet and may have changed prices
 * and gains. A goal within reach pushes every other offer aside, so the player then saves instead
 * of buying. Income, style and clock come from the rest of the class, which is told of each
 * purchase through Purchased.
 */
using Hollowspire.Configs.Upgrades;
using Hollowspire.Data;
using Hollowspire.Domain.Girls;
using Hollowspire.Domain.MetaProgression;
using Hollowspire.Domain.Player;
using Hollowspire.Domain.Ruzuvud;
using Hollowspire.Domain.Upgrade;

namespace Hollowspire.Playtest.Pace;

// Buys whatever pays for itself soonest, saving up for it, and saves for the way out of the run once that is in reach.
internal sealed partial class GreedyPlayer
{
    /// <summary>
    /// Bounds one call of Shop; whatever is still affordable waits for the next thought.
    /// </summary>
    private const int MostPurchasesAtOnce = 200;

    // What the player guesses an artifact adds to its income, since the shop does not say it in Vyre a second.
    private const double ArtifactShareOfIncome = 0.1;

    /// <summary>
    /// Price is in Vyre and Gain in Vyre a second. Buy returns whether the purchase went through.
    /// </summary>
    private readonly record struct Offer(double Price, double Gain, Func<bool> Buy, bool IsHire = false, bool IsGoal = false)
    {
        /// <summary>Seconds until it has been saved for and has then paid for itself.</summary>
        public double Payback(double vyre, double income)
        {
            // With 100 Vyre and an income of 10, an offer at 300 that gains 20 takes 20 seconds to
            // save for and 15 to pay back, so 35.
            double saving = Price <= vyre ? 0 : income > 0 ? (Price - vyre) / income : double.PositiveInfinity;
            return Gain > 0 ? saving + (Price / Gain) : double.PositiveInfinity;
        }
    }

    private void Shop()
    {
        for (int i = 0; i < MostPurchasesAtOnce; i++)
        {
            List<Offer> offers = Offers();
            (double vyre, double income) = (Vyre.ToDouble(), Income);
            // With 1000 Vyre and 50 a second, the reach is 1000 + 50 * 90 = 5500, so a goal at
            // 5000 already stops other purchases.
            double reach = vyre + (income * SavesFor);
            List<Offer> goals = offers.FindAll(offer => offer.IsGoal && offer.Price <= reach);
            Offer? best = goals.Count > 0
                ? goals.MinBy(offer => offer.Price)
                : offers.Where(offer => !offer.IsGoal).MinBy(offer => offer.Payback(vyre, income));
            // The best offer is waited for: when it is too dear, nothing cheaper is bought in its
            // place.
            if (best is not { } offer || offer.Price > vyre || !offer.Buy())
                return;

            Purchased(offer.IsHire);
        }
    }

    private List<Offer> Offers()
    {
        List<Offer> offers = [];
        IPlayerStatsService stats = Get<IPlayerStatsService>();
        // Clicks a second weighted by crits: 5 clicks, a chance of 0.2 and a multiplier of 3 count
        // as 5 * (1 + 0.2 * 2) = 7.
        double clicks = _style.ClicksPerSecond * (1 + (Math.Min(stats.CritChance, 1) * (stats.CritDamageMultiplier - 1)));
        // Income counts as at least 1, so that an artifact has a gain even before anything is
        // earned.
        double artifactGain = Math.Max(Income, 1) * ArtifactShareOfIncome;
        IUpgradeService upgrades = Get<IUpgradeService>();
        IMorriganProgressionService acts = Get<IMorriganProgressionService>();
        foreach (UpgradeConfig upgrade in _game.Content.Upgrades.Upgrades)
        {
            string id = upgrade.Id;
            int level = upgrades.GetLevel(id);
            if (upgrade.Deprecated || upgrade.Currency != CurrencyId.Vyre || upgrade.UnlockStair > Stair || upgrades.IsMaxed(id))
                continue;

            // As a goal the mark skips the gate check below and is chosen by price, not by
            // payback.
            bool goal = id == MorriganProgressionService.MarkId && acts.IsSlotAvailable(GirlSlots.Morrigan);
            if (!goal && upgrade.RequiresUpgradeId is { Length: > 0 } gate
                && upgrades.GetRequiredGateLevelForNextLevel(id) > upgrades.GetGateLevel(gate))
                continue;

            // A kind not listed gains 0, so its payback is infinite and it ranks behind every
            // offer that pays back.
            double gain = upgrade.Kind switch
            {
                UpgradeKind.Dpc => (upgrade.EffectAt(level + 1) - upgrade.EffectAt(level)).ToDouble() * clicks,
                UpgradeKind.CritChance => (upgrade.EffectAt(level + 1) - upgrade.EffectAt(level)).ToDouble()
                    * stats.Dpc.ToDouble() * (stats.CritDamageMultiplier - 1) * _style.ClicksPerSecond,
                UpgradeKind.Artifact => artifactGain,
                _ => 0,
            };
            offers.Add(new Offer(upgrades.GetNextCost(id).ToDouble(), gain, () => upgrades.TryBuy(id), IsGoal: goal));
        }

        IGirlsService girls = Get<IGirlsService>();
        for (int slot = 1; slot <= girls.States.Count; slot++)
        {
            if (!acts.IsSlotAvailable(slot))
                continue;

            // All passes of the loop share one slot variable, so the lambdas need a copy or they
            // would all use its final value.
            int chosen = slot;
            offers.Add(girls.States[slot - 1].Hired
                ? new Offer(girls.GetUpgradeCost(slot), girls.GetUpgradeDpsGain(slot), () => girls.TryUpgrade(chosen))
                : new Offer(
                    girls.GetHireCost(slot),
                    girls.GetIdleDpsPreview(slot),
                    () => girls.TryHire(chosen),
                    IsHire: true,
                    IsGoal: slot == GirlSlots.Morrigan));
        }

        IRuzuvudService ruzuvud = Get<IRuzuvudService>();
        // With a gain of 0 the payback is infinite; only being a goal lets the artifact be chosen
        // on its price.
        if (!ruzuvud.ArtifactPurchased)
            offers.Add(new Offer(RuzuvudService.ArtifactBaseCost, 0, ruzuvud.TryBuyArtifact, IsGoal: true));

        return offers;
    }

    /// <summary>Cheapest node first, until the points run out.</summary>
    private void SpendMetaPoints()
    {
        IMetaProgressionService tree = Get<IMetaProgressionService>();
        // Costs and permissions are asked for again on each pass, and the loop ends once no node
        // can be upgraded.
        while (MetaProgressionCatalog.All
            .Where(node => tree.CanUpgrade(node.Id))
            .OrderBy(node => tree.GetNextCost(node.Id))
            .FirstOrDefault() is { } node)
            tree.TryUpgrade(node.Id);
    }
}
