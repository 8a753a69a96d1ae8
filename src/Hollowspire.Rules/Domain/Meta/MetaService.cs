/*
 * Owns the shards, the witch kills and the node levels, and keeps them in two places: the game's
 * save and a copy in the stored settings. The constructor starts from that copy, and a later
 * RestoreState replaces what it loaded. A gain, a kill or a purchase changes the fields first,
 * then writes the copy, then raises its events, so listeners see the finished state. Loading,
 * restoring and resetting all go through ApplySaveState, which sets the rules for what counts as
 * an owned node.
 */
using Hollowspire.Core.Math;
using Hollowspire.Engine.Storage;
using Hollowspire.Services.Save;

namespace Hollowspire.Domain.Meta;

/// <inheritdoc cref="IMetaService"/>
public sealed partial class MetaService : IMetaService, ISavable
{
    public const string PLAYER_PREFS_KEY = "hollowspire.meta.v1";

    /// <summary>
    /// A price that saturates at int.MaxValue also reads as not for sale.
    /// </summary>
    private const int NotForSale = int.MaxValue;

    /// <summary>
    /// Holds only nodes with a level of at least 1; Owns relies on that and tests just for the key.
    /// </summary>
    private readonly Dictionary<string, int> _metaLevels = [];
    private readonly StoredCopy<MetaSaveState> _copy;

    public MetaService(IStoredSettings settings)
    {
        _copy = new StoredCopy<MetaSaveState>(settings, PLAYER_PREFS_KEY);
        if (_copy.Read() is { } stored)
            ApplySaveState(stored);
    }

    public event Action<int>? ShardsChanged;

    public event Action? WitchKillRegistered;

    public event Action<string>? MetaUpgradePurchased;

    public int Shards { get; private set; }

    public int WitchKills { get; private set; }

    public string SaveKey => "meta";

    public Type StateType => typeof(MetaSaveState);

    public void AddShards(int amount)
    {
        // Shards can only be added here; spending goes through TryBuyMetaUpgrade.
        if (amount <= 0)
            return;

        Shards = Saturating.Add(Shards, amount);
        SaveToPrefs();
        ShardsChanged?.Invoke(Shards);
    }

    public void RegisterWitchKill()
    {
        WitchKills = Saturating.Add(WitchKills, 1);
        SaveToPrefs();
        WitchKillRegistered?.Invoke();
    }

    public int GetMetaLevel(string id) => _metaLevels.TryGetValue(id, out int level) ? level : 0;

    public int GetMetaCost(string id)
    {
        if (MetaCatalog.Get(id) is not { } node)
            return NotForSale;

        int level = GetMetaLevel(id);
        // A cap of 0 skips the comparison, so such a node always has a next level. A level above
        // the cap, as a save may hold, is not for sale either.
        return node.MaxLevel > 0 && level >= node.MaxLevel ? NotForSale : node.CostFor(level);
    }

    /// <summary>
    /// A node without prerequisites passes, since All is true for an empty array; an unknown id
    /// does not.
    /// </summary>
    public bool ArePrereqsMet(string id) => MetaCatalog.Get(id)?.Prereqs.All(Owns) ?? false;

    /// <summary>
    /// The marker is ruled out before the comparison, because a full purse of int.MaxValue shards
    /// would otherwise seem to cover it.
    /// </summary>
    public bool CanAffordMeta(string id) => GetMetaCost(id) is not NotForSale and int cost && Shards >= cost && ArePrereqsMet(id);

    public bool TryBuyMetaUpgrade(string id)
    {
        if (!CanAffordMeta(id))
            return false;

        // Has to come before the level rises, or the price charged would be that of the following
        // level.
        Shards -= GetMetaCost(id);
        _metaLevels[id] = GetMetaLevel(id) + 1;
        SaveToPrefs();
        ShardsChanged?.Invoke(Shards);
        MetaUpgradePurchased?.Invoke(id);
        return true;
    }

    public bool IsPerkGateOpen(string perkId) => PerkGate.IsOpen(MetaCatalog.Get(perkId)?.Gate, WitchKills);

    public void ResetMeta()
    {
        // An empty state clears shards, kills and levels by the same path as a load. The two run
        // counters are not part of it and are cleared separately.
        ApplySaveState(new MetaSaveState());
        SessionDeaths = 0;
        StairsClearedThisRun = 0;
        // Removes the copy, so that the next start does not bring the old tree back.
        _copy.Delete();
        ShardsChanged?.Invoke(Shards);
    }

    public object CaptureState() => CreateSaveState();

    public void RestoreState(object? state)
    {
        if (state is not MetaSaveState saved)
            return;

        // Checked before anything is applied, so a state that fails with an exception leaves the
        // current tree untouched.
        saved.Check();
        ApplySaveState(saved);
        ShardsChanged?.Invoke(Shards);
    }

    private bool Owns(string id) => _metaLevels.ContainsKey(id);

    private void SaveToPrefs() => _copy.Write(CreateSaveState());

    /// <summary>
    /// Copies the levels into a new list, so later purchases do not alter a state already captured.
    /// </summary>
    private MetaSaveState CreateSaveState() => new()
    {
        Shards = Shards,
        WitchKills = WitchKills,
        Levels = [.. _metaLevels.Select(node => new MetaLevelEntry(node.Key, node.Value))],
    };

    /// <summary>Keeps ids and levels that the catalog does not know, so that a save from another version loses nothing.</summary>
    private void ApplySaveState(MetaSaveState state)
    {
        Shards = state.Shards;
        WitchKills = state.WitchKills;
        _metaLevels.Clear();
        foreach ((string? id, int level) in state.Levels ?? [])
        {
            // Entries without an id or a positive level are dropped, which keeps a listed key
            // equal to an owned node. If an id occurs twice, the later entry wins: levels 2 and
            // then 5 leave 5.
            if (!string.IsNullOrEmpty(id) && level > 0)
                _metaLevels[id] = level;
        }
    }
}
