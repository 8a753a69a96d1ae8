/*
 * Drives two skill buttons: Tick copies owned, ready and cooldown state from the meta service into
 * them, and the click handlers turn a successful activation into Vyre. The clicks are attached in
 * OnCreate, while the handlers use services that Bind fetches, so both buttons must be assigned
 * before OnCreate. Each handler goes through its TryActivate call before it touches levels or the
 * wallet.
 */
using Hollowspire.Configs;
using Hollowspire.Core.Bootstrap;
using Hollowspire.Core.Math;
using Hollowspire.Data;
using Hollowspire.Domain.Boss;
using Hollowspire.Domain.Meta;
using Hollowspire.Domain.Stairs;
using Hollowspire.Domain.Upgrade;
using Hollowspire.Domain.Wallet;

namespace Hollowspire.View.UI.RunEnd;

/// <summary>The shard tree's two active skills. Each has a button once its node is owned.</summary>
public sealed class MetaActiveSkillsView : GameView
{
    /// <summary>What eating a memory pays, in requirements of the current stair.</summary>
    private const double DevourPayout = 3;

    internal SkillButton Devourer = null!;
    internal SkillButton Rizz = null!;

    private IMetaService _meta = null!;
    private IUpgradeService _upgrades = null!;
    private IWalletService _wallet = null!;
    private IBossService _boss = null!;
    private IStairsService _stairs = null!;

    protected override void OnCreate()
    {
        Devourer.Button.Clicked += OnDevourClicked;
        Rizz.Button.Clicked += OnRizzClicked;
    }

    protected override void Bind(ServiceLocator services)
    {
        _meta = services.Get<IMetaService>();
        _upgrades = services.Get<IUpgradeService>();
        _wallet = services.Get<IWalletService>();
        _boss = services.Get<IBossService>();
        _stairs = services.Get<IStairsService>();
    }

    protected override void Tick()
    {
        Devourer.Show(_meta.GetMetaLevel(MetaCatalog.GLUT_N1) > 0, _meta.DevourerReady, _meta.DevourerCooldownLeft);
        Rizz.Show(_meta.GetMetaLevel(MetaCatalog.LUST_N2) > 0, _meta.RizzReady, _meta.RizzCooldownLeft, hasTarget: _boss.IsBossActive);
    }

    private void OnDevourClicked()
    {
        if (!_meta.TryActivateDevourer())
            return;

        // Picks the owned non-artifact upgrade with the dearest next level. MaxBy returns null
        // when nothing is owned, and the payout below is still made.
        string? dearest = Tree.System<GameContent>().Upgrades.Upgrades
            .Where(upgrade => upgrade.Kind != UpgradeKind.Artifact && _upgrades.GetLevel(upgrade.Id) > 0)
            .Select(upgrade => upgrade.Id)
            .MaxBy(_upgrades.GetNextCost);
        if (dearest is not null)
            _upgrades.DecrementLevel(dearest);
        // On a stair with 200 max HP this pays 600.
        _wallet.Add(CurrencyId.Vyre, _stairs.CurrentMaxHp * DevourPayout);
    }

    private void OnRizzClicked()
    {
        // Without a boss the test stops before TryActivateRizz, so the click attempts no
        // activation.
        if (!_boss.IsBossActive || !_meta.TryActivateRizz())
            return;

        // With 500 max HP and 180 left, this pays 320.
        BigNumber missing = _stairs.CurrentMaxHp - _stairs.CurrentHp;
        if (missing.IsPositive)
            _wallet.Add(CurrencyId.Vyre, missing);
    }
}
