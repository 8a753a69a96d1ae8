using Hollowspire.Domain.Death;
using Hollowspire.Domain.Girls;
using Hollowspire.Domain.Prestige;
using Hollowspire.Domain.Progress;

namespace Hollowspire.Core.Bootstrap;

// The end of a run that the player chooses, and what all the ends of a run share.
public sealed partial class GameRoot
{
    private void AddRebirth()
    {
        _prestige = new PrestigeService(_wallet, _upgrades, _stairs, _stats, Content.Prestige);
        _registry.Register<IPrestigeService>(_prestige);

        _progress = new ProgressTracker(_stairs, _boss, _prestige);
        _registry.Register<IProgressTracker>(_progress);

        if (_girls is not null)
            AddMorrigan(_girls);
        _prestige.PrestigeStarting += _boss.CancelBoss;
        _prestige.Prestiged += OnPrestiged;

        _death = new DeathHandler(_wallet, _upgrades, _stats);
        _registry.Register(_death);
    }

    private void AddMorrigan(GirlsService girls)
    {
        var morrigan = new MorriganProgressionService(girls, _upgrades, _prestige);
        _morrigan = morrigan;
        _registry.Register<IMorriganProgressionService>(morrigan);
        girls.SetSlotAccessProvider(morrigan.IsSlotAvailable);
        _prestige.SetCanPrestigeOverride(() => morrigan.CanPrestigeNow);
    }

    // The prestige service has already reset the wallet, the upgrades and the stair.
    private void OnPrestiged()
    {
        ResetRunState();
        GrantMetaPointBonuses();
        _save.SaveNow();
    }

    private void ResetRunState()
    {
        _girls?.ResetRunState();
        _artifacts.ResetRunState();
        _dispatchService?.ResetRunState();
    }

    // A fight left running would stay on a stair the climb has left, where it can only time out.
    private void MoveClimbTo(int stairIndex)
    {
        _boss.CancelBoss();
        _stairs.SetCurrentStair(stairIndex);
    }
}
