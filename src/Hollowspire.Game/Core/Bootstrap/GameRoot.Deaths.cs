using Hollowspire.Core.Math;
using Hollowspire.Data;
using Hollowspire.Domain.Boss;
using Hollowspire.Domain.Girls;
using Hollowspire.Domain.Meta;

namespace Hollowspire.Core.Bootstrap;

// The two ends of a run that the player does not choose: the witch, and a lost boss fight.
public sealed partial class GameRoot
{
    private const string WitchUpgradeId = "girl_witch";

    // A run that reaches this floor with this much Vyre earns one shard.
    private const double RewardFloor = 50;
    private const double RewardVyre = 1_000_000;

    /// <summary>The shards that a run has earned: at least 1, and half as many until the witch has been killed.</summary>
    public static int ComputeRebirthReward(IMetaService? meta, int highestFloor, BigNumber lifetimeVyre, bool witchAlreadyKilled)
    {
        double vyre = double.Max(lifetimeVyre.ToDouble(), 0);
        double score = double.Sqrt(int.Max(highestFloor, 0) / RewardFloor) * double.Sqrt(vyre / RewardVyre);
        if (!witchAlreadyKilled)
            score /= 2;

        double reward = double.Pow((meta?.GetPrestigeRewardMultiplier() ?? 1) * score, meta?.GetPrestigeRewardExponent() ?? 1);
        return int.Max(int.CreateSaturating(reward), 1);
    }

    private static bool EndsRun(BossEncounter encounter) => encounter.Config?.FailMode == BossFailMode.BackToZero;

    private void ListenForDeaths()
    {
        _girls?.GirlHired += slot => MeetWitchIf(slot == GirlSlots.Witch);
        _upgrades.UpgradePurchased += id => MeetWitchIf(id == WitchUpgradeId);
        _boss.BossFailed += OnBossFailed;
    }

    private void MeetWitchIf(bool summoned)
    {
        if (summoned && _meta.WitchKills <= 0)
            TriggerWitchScriptedDeath();
    }

    private void TriggerWitchScriptedDeath()
    {
        _intros.ShowWitchAppearance();
        int floor = _stairs.CurrentIndex;
        _meta.AddShards(ComputeRebirthReward(_meta, floor, _wallet.GetLifetime(CurrencyId.Vyre), witchAlreadyKilled: false));
        _meta.RegisterWitchKill();
        BigNumber keptVyre = _wallet.Get(CurrencyId.Vyre) * double.Max(_meta.GetVyreKeepOnDeathFraction(), 0);

        EndRun();
        MoveClimbTo((int)(floor * _meta.GetSoftResetStairFraction()));
        GrantVyre(keptVyre);
        GrantStartOfRunBonuses();
        _save.SaveNow();
    }

    private void OnBossFailed(BossEncounter encounter)
    {
        // The climb has already been moved, so a fall to the bottom is paid by where it began.
        _ruzuvud.TriggerDeathPayout(EndsRun(encounter) ? encounter.StairIndex : _stairs.CurrentIndex);
        if (!EndsRun(encounter))
            return;

        if (Owns(MetaCatalog.PRIDE_K))
            _meta.ResetMeta();
        EndRun();
        MoveClimbTo(0);
        GrantStartOfRunBonuses();
        _save.SaveNow();
    }

    private void EndRun()
    {
        _death.PerformDeathReset();
        _meta.NotifyHardReset();
        OpenYpillWindow();
        ResetRunState();
        _save.MarkDirty();
    }
}
