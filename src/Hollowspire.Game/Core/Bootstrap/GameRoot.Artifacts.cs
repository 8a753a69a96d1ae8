/*
 * Builds the artifact and raid services and ties them to the stairs, girls, wallet and combat
 * through callbacks. The artifacts service is created first, because the later hooks use it.
 */
using Hollowspire.Data;
using Hollowspire.Domain.Artifacts;
using Hollowspire.Domain.Dispatch;

namespace Hollowspire.Core.Bootstrap;

public sealed partial class GameRoot
{
    private void AddArtifactsAndRaids()
    {
        _artifacts = new ArtifactsService(
            _upgrades, _wallet, Content.Upgrades, _stairs, _meta, Content.PhoneQuestions, _girls, Host.Random);
        // Passed as a function, so the value is read when asked for, not fixed at start-up.
        _artifacts.SetMonsterStatsDpcProvider(() => _stats.Dpc);
        _artifacts.SetMonsterStairsService(_stairs, MoveClimbTo);
        _girls?.SetGirlsPowerMultiplierProvider(_artifacts.GetGirlsPowerMultiplier);
        _stairs.StairCleared += (index, _) => _artifacts.NotifyStairClearedForDice(index);
        // Stairs count from 0 and floors from 1, so stair 0 reports floor 1.
        _stairs.StairChanged += index => _girls?.NotifyFloorReached(index + 1);

        AddRaids();

        _registry.Register<IArtifactsService>(_artifacts);
        _combat.SetArtifacts(_artifacts);
        _artifacts.AutoClickFired += ClickForIdlePlayer;
    }

    private void AddRaids()
    {
        // Without both catalogs and the girls service, no raids are registered and the wallet gets
        // no income multiplier here.
        if (DispatchCatalog is null || GirlsCatalog is null || _girls is null)
            return;

        var raids = new DispatchService(
            DispatchCatalog.Missions.ElementAtOrDefault(0), GirlsCatalog, _girls, _wallet, _upgrades, () => _stairs.CurrentVyreRequirement,
            Host.Random, Host.Settings);
        _dispatchService = raids;
        _registry.Register<IDispatchService>(raids);
        _wallet.SetIncomeMultiplierProvider(currency => currency == CurrencyId.Vyre ? raids.VyrePenaltyMultiplier : 1);
    }

    private void ClickForIdlePlayer()
    {
        // Automatic clicks count only while the player's own recent click rate is zero.
        if (_input.RecentClicksPerSecond <= 0)
            AutoClick();
    }
}
