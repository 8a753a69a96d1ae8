/*
 * Builds the save service, loads the saved state into the other services, and marks the save dirty
 * when they report a change. AddSave only creates the service; LoadSave must wait until everything
 * in its list has been built and wired.
 */
using Hollowspire.Services.Save;

namespace Hollowspire.Core.Bootstrap;

public sealed partial class GameRoot
{
    private const string SaveFileName = "save.json";
    private const float AutosaveSeconds = 15;

    private void AddSave()
    {
        _saveStorage = new FileJsonSaveStorage(Path.Combine(Host.DataFolder, SaveFileName), Host.Files);
        _save = new SaveService(_saveStorage, AutosaveSeconds, Host.Clock, () => Loc.Language);
        _registry.Register<ISaveService>(_save);
    }

    private void LoadSave()
    {
        ISavable?[] savables = [_wallet, _upgrades, _progress, _meta, _ruzuvud, _metaProgression, _stairs, _girls, _morrigan];
        // OfType drops the nulls that _girls and _morrigan leave when there is no companion
        // catalog.
        foreach (ISavable savable in savables.OfType<ISavable>())
            _save.Register(savable);

        // Asked first, because loading writes a save where there is none. A save that is gone is taken from its rolling backup.
        bool isFirstStart = !_saveStorage.Exists() && !_saveStorage.RollingBackupExists();
        _save.LoadOrCreate();
        // The load may have changed the upgrade levels, and the stats were last worked out without
        // them.
        _stats.Recalculate();
        ReportHiredCount();
        // Hooked up after the load, so that loaded values do not count as changes, but before the
        // grants below, which must be saved.
        MarkDirtyOnChanges();

        if (isFirstStart)
            GrantStartOfRunBonuses();
        GrantVyre(DebugStartVyre);
    }

    private void MarkDirtyOnChanges()
    {
        _wallet.WalletChanged += MarkDirty;
        _wallet.LifetimeChanged += MarkDirty;
        _upgrades.UpgradePurchased += MarkDirty;
        _upgrades.LevelsReset += _save.MarkDirty;
        _progress.StatsChanged += _save.MarkDirty;
        _meta.ShardsChanged += MarkDirty;
        _meta.WitchKillRegistered += _save.MarkDirty;
        _meta.MetaUpgradePurchased += MarkDirty;
        _ruzuvud.ArtifactUpgraded += MarkDirty;
        _ruzuvud.PerkUpgraded += MarkDirty;
        _ruzuvud.TearsEarned += MarkDirty;
        _metaProgression.PointsChanged += _save.MarkDirty;
        _metaProgression.NodeUpgraded += MarkDirty;
        _stairs.StairChanged += MarkDirty;
        _girls?.GirlHired += MarkDirty;
        _girls?.GirlUpgraded += MarkDirty;
        _girls?.GirlDoblestPerformed += MarkDirty;
        _girls?.GirlRarityGranted += MarkDirty;
    }

    /// <summary>
    /// Drops the event's argument, so that one method fits events of differing types. Events
    /// without arguments take _save.MarkDirty directly.
    /// </summary>
    private void MarkDirty<T>(T _) => _save.MarkDirty();

    private void MarkDirty<T1, T2>(T1 _1, T2 _2) => _save.MarkDirty();
}
