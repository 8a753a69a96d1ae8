/*
 * Builds the services for money, stats, clicks, stairs, damage and bosses, and registers them by
 * interface. A player's click goes from the input service through OnPlayerClick to the combat
 * service, while AutoClick enters combat directly. The Add methods must run in the order economy,
 * climb, combat, bosses, because each reads fields that earlier steps have set.
 */
using Hollowspire.Core.Time;
using Hollowspire.Domain.Boss;
using Hollowspire.Domain.Combat;
using Hollowspire.Domain.Player;
using Hollowspire.Domain.Ruzuvud;
using Hollowspire.Domain.Stairs;
using Hollowspire.Domain.Upgrade;
using Hollowspire.Domain.Wallet;
using Hollowspire.Services.Input;

namespace Hollowspire.Core.Bootstrap;

// The heart of the game: clicks earn Vyre, Vyre clears stairs, and bosses stand in the way.
public sealed partial class GameRoot
{
    private void AddEconomy()
    {
        _time = new TimeService(Time);
        _registry.Register<ITimeService>(_time);

        _wallet = new WalletService();
        _registry.Register<IWalletService>(_wallet);

        _upgrades = new UpgradeService(_wallet, Content.Upgrades);
        _registry.Register<IUpgradeService>(_upgrades);

        _stats = new PlayerStatsService(Content.Character, _upgrades, Content.Upgrades);
        _stats.SetActiveVerticalSliceMode(
            IsDemo, Config.GetSecondGirlMulticastBonus, Config.GetBaseCritDamageMultiplier, Config.GetThirdGirlCritDamageBonus);
        _registry.Register<IPlayerStatsService>(_stats);

        // Stats depend on upgrade levels, so a purchase and a reset must both recalculate them.
        // Added this early, the handler runs before the purchase handlers of the later steps.
        _upgrades.UpgradePurchased += _ => _stats.Recalculate();
        _upgrades.LevelsReset += _stats.Recalculate;
    }

    private void AddClimb()
    {
        _input = new ClickInputService(Content.Input, App.Input, Host.Clock, point => App.Ui.HitTest(point) is not null);
        _input.ClickHappened += OnPlayerClick;
        _registry.Register<IInputService>(_input);

        _stairs = new StairsService(Content.StairCurve, Content.StairTypes, _wallet, StairsService.DefaultStepDelay, startingIndex: 0);
        if (IsDemo)
            _stairs.SetManualRequirementProvider(DemoRequirement);
        _registry.Register<IStairsService>(_stairs);

        _ruzuvud = new RuzuvudService(_wallet, Host.Settings);
        _registry.Register<IRuzuvudService>(_ruzuvud);
    }

    private void AddCombat()
    {
        _combat = new CombatService(_wallet, _stats, _time, Host.Random);
        // The condition is a lambda because _artifacts is set only after this method has run; it
        // is read when the source asks.
        _combat.RegisterDamageSource(new DpsTickerSource(_stats, () => Config.ShouldDisablePassiveDps() || _artifacts.MonsterActive));
        _registry.Register<ICombatService>(_combat);
    }

    private void AddBosses()
    {
        _boss = new BossService(_stairs, Config, Content.Boss);
        _boss.SetMeta(_meta);
        // Boss and stairs refer to each other, so the stairs get their boss by a setter once both
        // exist.
        _stairs.SetBoss(_boss);
        _registry.Register<IBossService>(_boss);
    }

    private void OnPlayerClick(Vector2 position)
    {
        if (_meta.ClicksDisabled())
            return;

        // Only a player's click is also reported to the meta service; AutoClick deals its damage
        // without NotifyClick.
        _combat.ApplyClick(position, isAuto: false);
        _meta.NotifyClick();
    }

    private void AutoClick()
    {
        if (!_meta.ClicksDisabled())
            _combat.ApplyClick(Vector2.Zero, isAuto: true);
    }
}
