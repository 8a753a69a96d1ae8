/*
 * Builds the companion service when there is a catalog, and ties the dialogs to the events that
 * call for them or let them show again. AddCompanions runs before the save is loaded, AddDialogs
 * after it, when the services it listens to all exist. Without a catalog _girls stays null, and
 * code that uses the field must allow for that.
 */
using Hollowspire.Configs.Upgrades;
using Hollowspire.Domain.Artifacts;
using Hollowspire.Domain.Girls;

namespace Hollowspire.Core.Bootstrap;

// The companions, and the dialogs in which they speak.
public sealed partial class GameRoot
{
    private const float ArtifactEffectDelaySeconds = 2;

    /// <summary>Upgrades that stood for companions in older saves. Each one owned counts as a companion hired.</summary>
    private static readonly string[] _legacyCompanionIds = ["dps_basic", "dps_focus", "dps_echo", "dps_flow", "dps_glow", "dps_summit"];

    private void AddCompanions()
    {
        if (GirlsCatalog is null)
            return;

        // The stair is passed as a lambda, so the service reads the index of the moment and not
        // the one at building time.
        _girls = new GirlsService(GirlsCatalog, _wallet, _ruzuvud.GetDoblestCap, () => _stairs.CurrentIndex, Host.Settings);
        _girls.SetLegacyHiredCountProvider(CountLegacyCompanions);
        _stats.SetGirls(_girls);
        _upgrades.SetGirls(_girls);
        _registry.Register<IGirlsService>(_girls);
    }

    private void AddDialogs()
    {
        if (DialogCatalog is null)
            Log.Warning("[GameRoot] Dialog Catalog is not assigned in the Inspector.");

        Func<int, bool>? slotFilter = _morrigan is null ? null : _morrigan.IsSlotAvailable;
        _intros = new GirlIntroService(_wallet, GirlsCatalog, DialogCatalog, FindPresenter, _meta, slotFilter);
        _registry.Register(_intros);
        _prestige.Prestiged += _intros.ResetWitchShown;
        _meta.WitchKillRegistered += _intros.ResetWitchShown;
        _boss.BossFailed += encounter =>
        {
            // A lost fight that does not send the climb back to zero leaves the run going, and the
            // intros stay marked as shown.
            if (EndsRun(encounter))
                _intros.ResetShown();
        };

        _registry.Register(new ArtifactPurchaseDialogTrigger(_upgrades, Content.Upgrades, FindPresenter, ShowArtifactEffect));
    }

    private int CountLegacyCompanions()
    {
        int count = 0;
        // Counts upgrades, not levels: dps_basic at level 3 and dps_echo at level 1 make 2.
        foreach (string id in _legacyCompanionIds)
            count += _upgrades.GetLevel(id) > 0 ? 1 : 0;
        return count;
    }

    private void ReportHiredCount()
    {
        if (_girls is not null)
            _meta.SetGirlsHiredCount(_girls.HiredCount);
    }

    // Looked up at every use, since the dialog panel comes and goes with its scene.
    private static IDialogPresenter? FindPresenter() =>
        Services is not null && Services.TryGet(out IDialogPresenter? presenter) ? presenter : null;

    private void ShowArtifactEffect(UpgradeConfig artifact) =>
        Tree.Find<IArtifactEffectSpawner>()?.SpawnEffectFor(artifact, ArtifactEffectDelaySeconds);
}
