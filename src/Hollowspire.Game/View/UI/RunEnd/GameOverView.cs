using Hollowspire.Core.Bootstrap;
using Hollowspire.Core.Math;
using Hollowspire.Data;
using Hollowspire.Domain.Boss;
using Hollowspire.Domain.Prestige;
using Hollowspire.Domain.Stairs;
using Hollowspire.Domain.Wallet;

namespace Hollowspire.View.UI.RunEnd;

/// <summary>The screen that ends a run, after a lost boss fight or a rebirth, and leads on to the meta-point tree.</summary>
public sealed partial class GameOverView : GameView
{
    private IBossService _boss = null!;
    private IStairsService _stairs = null!;
    private IWalletService _wallet = null!;
    private IPrestigeService _prestige = null!;
    private double _runStart;
    private BigNumber _runVyre;

    /// <summary>A death is announced when the wallet already holds the next run's Vyre. This is what it lost in the same frame.</summary>
    private BigNumber _vyreJustReset;

    protected override void Bind(ServiceLocator services)
    {
        _boss = services.Get<IBossService>();
        _stairs = services.Get<IStairsService>();
        _wallet = services.Get<IWalletService>();
        _prestige = services.Get<IPrestigeService>();
        _boss.BossFailed += OnBossFailed;
        _wallet.LifetimeChanged += OnLifetimeChanged;
        _prestige.PrestigeStarting += OnPrestigeStarting;
        _runVyre = _wallet.GetLifetime(CurrencyId.Vyre);
        _runStart = Time.UnscaledNow;
    }

    protected override void Unbind()
    {
        _boss.BossFailed -= OnBossFailed;
        _wallet.LifetimeChanged -= OnLifetimeChanged;
        _prestige.PrestigeStarting -= OnPrestigeStarting;
        Hide();
    }

    protected override void Tick() => _vyreJustReset = BigNumber.Zero;

    private void OnLifetimeChanged(CurrencyId currency, BigNumber total)
    {
        if (currency != CurrencyId.Vyre)
            return;

        if (!total.IsPositive)
            _vyreJustReset = _runVyre;
        _runVyre = total;
    }

    private void OnBossFailed(BossEncounter encounter)
    {
        if (encounter.Config?.FailMode == BossFailMode.BackToZero)
            EndRun(encounter.StairIndex, _vyreJustReset);
    }

    private void OnPrestigeStarting() => EndRun(_stairs.CurrentIndex, _runVyre);

    private void EndRun(int floor, BigNumber vyre)
    {
        Show(new RunReport(floor, vyre, Time.UnscaledNow - _runStart));
        _runStart = Time.UnscaledNow;
    }
}
