using Hollowspire.Core.Math;
using Hollowspire.Data;

namespace Hollowspire.Core.Bootstrap;

// One frame of all the rules. The order is behaviour: the stairs tick before the boss, so a last-moment clear wins.
public sealed partial class GameRoot
{
    private const double MaxStairProgressRatio = 2;

    protected override void Update()
    {
        if (!_ownsServices)
            return;

        if (Services is null)
        {
            // The new services load the save, which must first hold what the old ones did.
            if (_save.IsDirty)
                _save.SaveNow();
            _input.Dispose();
            InitializeServices();
        }

        TickActiveVerticalSliceHotkeys();
        _input.Tick();
        _artifacts.Tick(_time.DeltaTime);
        _combat.Tick();
        _stairs.Tick(_time.DeltaTime);
        _boss.Tick(_time.DeltaTime);
        _platform.Tick();
        _dispatchService?.Tick(_time.DeltaTime);
        _save.Tick(_time.DeltaTime);

        float deltaTime = _time.DeltaTime;
        _meta.Tick(deltaTime);
        ReportRunToMeta();
        TickPeriodicMetaEffects(deltaTime);
        TickActiveVerticalSliceDirector(deltaTime);
    }

    private void ReportRunToMeta()
    {
        double progress = BigNumber.Ratio(_stairs.CurrentHp, _stairs.CurrentMaxHp);
        if (_stairs.CurrentMaxHp.IsPositive)
            _meta.SetStairProgressRatio((float)double.Clamp(progress, 0, MaxStairProgressRatio));
        _meta.SetVyreIsZero(!_wallet.Get(CurrencyId.Vyre).IsPositive);
        _meta.SetBossState(_boss.IsBossActive, _boss.BossTimeMax - _boss.BossTimeLeft);
        _meta.SetTotalUpgradeLevels(_upgrades.GetTotalLevels());
    }
}
