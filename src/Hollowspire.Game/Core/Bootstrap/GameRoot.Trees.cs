/*
 * Creates the two services behind the permanent trees, hands them to the services built earlier,
 * and grants their bonuses when a run starts. AddMeta runs before the bosses are built, and
 * AddMetaProgression after them, since it passes its service to the boss as well.
 * GrantStartOfRunBonuses serves the first start and the runs that follow a death; a prestige uses
 * only GrantMetaPointBonuses.
 */
using Hollowspire.Core.Math;
using Hollowspire.Data;
using Hollowspire.Domain.Artifacts;
using Hollowspire.Domain.Meta;
using Hollowspire.Domain.MetaProgression;

namespace Hollowspire.Core.Bootstrap;

// The two permanent trees, and what they give to every run.
public sealed partial class GameRoot
{
    private const double MaxDiscount = 0.95;

    /// <summary>Each discount applies to what the others leave of the price.</summary>
    internal static double CombineDiscounts(params ReadOnlySpan<double> discounts)
    {
        double left = 1;
        foreach (double discount in discounts)
            left *= 1 - discount;
        // Discounts of 0.5 and 0.2 leave 0.5 * 0.8 = 0.4 of the price, so the result is 0.6 and
        // not 0.7. The upper limit keeps at least a twentieth of the price, and no discounts give
        // 0.
        return double.Clamp(1 - left, 0, MaxDiscount);
    }

    private void AddMeta()
    {
        _meta = new MetaService(Host.Settings);
        _registry.Register<IMetaService>(_meta);
        _upgrades.SetMeta(_meta);
        _stairs.SetMeta(_meta);
        _combat.SetMeta(_meta);
        _meta.SetRuzuvudDpsProvider(_ruzuvud.GetGlobalDpsMultFromRuzuvudPerks);
        _meta.SetRuzuvudRewardProvider(_ruzuvud.GetRewardMult);

        _girls?.GirlHired += _ => ReportHiredCount();
        // An upgrade can stand for a companion from an older save, so a purchase may change the
        // hired count too. This handler is added before the one that calls NotifyUpgradePurchased,
        // so the meta service has the new count by then.
        _upgrades.UpgradePurchased += _ => ReportHiredCount();
        ReportHiredCount();

        _upgrades.UpgradePurchased += _ => _meta.NotifyUpgradePurchased();
        _stairs.StairChanged += _ => _meta.NotifyStairChanged();
        _stairs.StairCleared += (_, _) => _meta.NotifyStairCleared();
    }

    private void AddMetaProgression()
    {
        _metaProgression = new MetaProgressionService();
        _registry.Register<IMetaProgressionService>(_metaProgression);
        _artifacts.SetMetaProgression(_metaProgression);
        _stats.SetMetaProgression(_metaProgression);
        _boss.SetMetaProgression(_metaProgression);
        _dispatchService?.SetMetaProgression(_metaProgression);
        _metaProgression.NodeUpgraded += _ => _stats.Recalculate();

        // Passed as lambdas, the discounts are combined afresh at each call and follow later
        // changes to the trees and totems.
        _girls?.SetHireDiscountProvider(() => CombineDiscounts(
            _meta.GetGirlsHireDiscount(), _metaProgression.GetGirlsCostDiscount(), _artifacts.GetTotemGirlsCostDiscount()));
        _upgrades.SetArtifactCostDiscountProvider(() =>
            CombineDiscounts(_metaProgression.GetArtifactCostDiscount(), _artifacts.GetTotemArtifactsCostDiscount()));
    }

    private void GrantStartOfRunBonuses()
    {
        GrantVyre(_meta.GetStartingVyreBonus());
        // The starting stair replaces the one the climb is on and is not added to it; 0 leaves the
        // climb where the caller put it.
        if (_meta.GetStartingStairBonus() is > 0 and int stair)
            MoveClimbTo(stair);
        GrantMetaPointBonuses();
    }

    private void GrantMetaPointBonuses()
    {
        // These grants must come after the run's reset, which would otherwise wipe them out.
        GrantVyre(_metaProgression.GetStartOfRunVyreBonus());
        GrantLevels(ArtifactIds.CRITS_ID, _metaProgression.GetStartingCritLevel());
        GrantLevels(ArtifactIds.TOTEMS_ID, _metaProgression.GetStartingTotemLevel());
        GrantLevels(ArtifactIds.BATTLES_ID, _metaProgression.GetStartingQuestLevel());
        GrantLevels(ArtifactIds.MONSTERS_ID, _metaProgression.GetStartingMonsterLevel());
        GrantLevels(ArtifactIds.PISTOL_ID, _metaProgression.GetStartingPistolLevel());
        GrantLevels(ArtifactIds.CASE_ID, _metaProgression.GetStartingChestLevel());
    }

    private void GrantVyre(double amount) => GrantVyre(BigNumber.FromDouble(amount));

    private void GrantVyre(BigNumber amount)
    {
        // A bonus of zero or less leaves the wallet alone, so callers can pass their amounts
        // unchecked.
        if (amount.IsPositive)
            _wallet.Add(CurrencyId.Vyre, amount);
    }

    private void GrantLevels(string artifactId, int levels)
    {
        // Levels are granted one at a time; zero or a negative number grants none.
        for (int i = 0; i < levels; i++)
            _upgrades.GrantFreeLevel(artifactId);
    }
}
