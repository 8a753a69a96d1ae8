using Hollowspire.Configs;
using Hollowspire.Configs.Upgrades;
using Hollowspire.Core.Bootstrap;
using Hollowspire.Domain.Upgrade;
using Hollowspire.Engine.Input;
using Hollowspire.Engine.World;

namespace Hollowspire.View.Effects;

/// <summary>Plays an artifact's first effect at one of the stage's anchors, two seconds after its first level is bought.</summary>
public sealed class ArtifactEffectSpawner : Component<Spatial>, IArtifactEffectSpawner
{
    public const float FirstPurchaseSpawnDelaySeconds = 2;

    private const string CursorAnchorName = "CursorAnchor_temp";
    private const float CursorAnchorSeconds = 1;

    internal Spatial? CharacterAnchor;
    internal Spatial? CanvasAnchor;

    /// <summary>When not set, the pointer's place is found at each spawn.</summary>
    internal Spatial? CursorAnchor;

    internal Spatial? StairCenterAnchor;
    internal Spatial? BossSlotAnchor;

    /// <summary>Where an effect goes whose anchor is not set; the spawner's own node when not set.</summary>
    internal Spatial? FxRootAnchor;

    internal bool VerboseLog;

    /// <summary>The game's own when not set.</summary>
    internal UpgradeCatalog? Catalog;

    /// <summary>Makes the effect object of an <see cref="UpgradeConfig.EffectPrefab"/>; null when there is none of that name.</summary>
    internal Func<string, Spatial?> Templates = _ => null;

    private IUpgradeService? _upgrades;

    public void SpawnEffectFor(UpgradeConfig cfg, float delaySeconds)
    {
        if (cfg?.EffectPrefab is null)
            return;

        if (delaySeconds > 0)
            Run(SpawnAfter(cfg, delaySeconds));
        else
            Spawn(cfg);
    }

    /// <summary>Plays an upgrade's effect at once, by its id.</summary>
    public void SpawnEffectById(string upgradeId)
    {
        if (Catalog?.Get(upgradeId) is { } cfg)
            SpawnEffectFor(cfg, 0);
    }

    protected override void OnCreate() => Catalog ??= Tree.System<GameContent>().Upgrades;

    protected override void OnEnable() => FxRootAnchor ??= Node;

    // Only once: a spawner that starts before the services never hears of purchases, though the root still reaches it.
    protected override void OnFirstFrame()
    {
        if (GameRoot.Services?.TryGet(out _upgrades) == true)
            _upgrades.UpgradePurchased += OnUpgradePurchased;
    }

    protected override void OnDisable()
    {
        _upgrades?.UpgradePurchased -= OnUpgradePurchased;
        _upgrades = null;
    }

    private void OnUpgradePurchased(string id)
    {
        if (Catalog?.Upgrades.FirstOrDefault(upgrade => upgrade?.Id == id) is not { Kind: UpgradeKind.Artifact } cfg)
            return;
        if (_upgrades is not null && _upgrades.GetLevel(id) != 1)
            return;

        // The root plays it after the dialog instead.
        if (cfg is { OnPurchasedDialog: not null, ForceFirstSpawnAfterDialog: true })
            return;

        SpawnEffectFor(cfg, FirstPurchaseSpawnDelaySeconds);
    }

    private IEnumerable<Wait> SpawnAfter(UpgradeConfig cfg, float seconds)
    {
        yield return Wait.Seconds(seconds);
        Spawn(cfg);
    }

    private void Spawn(UpgradeConfig cfg)
    {
        if (Templates(cfg.EffectPrefab!) is not { } effect)
            return;

        Spatial? anchor = ResolveAnchor(cfg.SpawnAnchor);
        if (anchor is null)
        {
            if (VerboseLog)
                Log.Warning($"[ArtifactEffectSpawner] No anchor wired for {cfg.SpawnAnchor} — using FxRoot fallback.");
            anchor = FxRootAnchor ?? Node;
        }

        // At the anchor itself, whatever place the template gives its root; what the effect shows lies within it.
        anchor.Add(effect).WorldPosition = anchor.WorldPosition;
        if (cfg.EffectLifetime > 0)
            effect.Run(RemoveAfter(effect, cfg.EffectLifetime));
        if (VerboseLog)
            Log.Info($"[ArtifactEffectSpawner] Spawned {effect.Name} at {cfg.SpawnAnchor} for {cfg.Id}");
    }

    private Spatial? ResolveAnchor(EffectSpawnAnchor anchor) => anchor switch
    {
        EffectSpawnAnchor.Character => CharacterAnchor,
        EffectSpawnAnchor.Canvas => CanvasAnchor,
        EffectSpawnAnchor.Cursor => CursorAnchor ?? PointerAnchor(),
        EffectSpawnAnchor.StairCenter => StairCenterAnchor,
        EffectSpawnAnchor.BossSlot => BossSlotAnchor,
        _ => FxRootAnchor,
    };

    /// <summary>A point under the pointer, on the stage's plane, that lasts a second of game time.</summary>
    private Spatial? PointerAnchor()
    {
        if (Tree.Find<Camera>() is not { } camera)
            return FxRootAnchor;

        Vector2 pointer = Tree.System<InputSystem>().CurrentMouse.Position;
        Vector3 point = camera.ScreenToWorld(pointer, -camera.WorldPosition.Z);
        Spatial anchor = Node.Add(new Spatial(CursorAnchorName));
        anchor.WorldPosition = point with { Z = 0 };
        anchor.Run(RemoveAfter(anchor, CursorAnchorSeconds));
        return anchor;
    }

    private static IEnumerable<Wait> RemoveAfter(Node node, float seconds)
    {
        yield return Wait.ScaledSeconds(seconds);
        node.Destroy();
    }
}
