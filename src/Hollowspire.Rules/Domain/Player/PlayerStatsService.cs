/*
 * Derives the combat numbers from the character's base, the upgrades, the companions and the meta
 * tree. Recalculate rebuilds them from nothing, which makes it harmless to call repeatedly, and
 * raises StatsChanged last. The setters for companions, meta progression and demo mode call it
 * themselves. The constructor does not subscribe to the upgrade service, so code that changes
 * upgrades has to ask for a recalculation, as PrestigeService does.
 */
using Hollowspire.Configs.Characters;
using Hollowspire.Configs.Upgrades;
using Hollowspire.Core.Math;
using Hollowspire.Domain.MetaProgression;
using Hollowspire.Domain.Upgrade;

namespace Hollowspire.Domain.Player;

public sealed partial class PlayerStatsService : IPlayerStatsService
{
    private const float DefaultCritDamageMultiplier = 2;

    private readonly CharacterConfig? _character;
    private readonly IUpgradeService? _upgrades;
    private readonly UpgradeCatalog? _catalog;
    private IMetaProgressionService? _metaProgression;

    public PlayerStatsService(CharacterConfig? character, IUpgradeService? upgrades, UpgradeCatalog? catalog)
    {
        _character = character;
        _upgrades = upgrades;
        _catalog = catalog;
        Recalculate();
    }

    public event Action? StatsChanged;

    public BigNumber Dpc { get; private set; }

    public BigNumber Dps { get; private set; }

    public double GoldMultiplier { get; private set; }

    public double CritChance { get; private set; }

    public double CritDamageMultiplier { get; private set; }

    public int MulticastExtraClicks { get; private set; }

    public void SetMetaProgression(IMetaProgressionService? metaProgression)
    {
        _metaProgression = metaProgression;
        Recalculate();
    }

    public void Recalculate()
    {
        // Without a character the base is 1 Vyre per click and no passive income. Resetting here
        // keeps upgrade effects from piling up between calls.
        Dpc = _character?.BaseDpc ?? BigNumber.One;
        Dps = _character?.BaseDps ?? BigNumber.Zero;
        GoldMultiplier = 1;
        CritChance = 0;
        CritDamageMultiplier = DefaultCritDamageMultiplier;
        MulticastExtraClicks = 0;

        IReadOnlyList<UpgradeConfig> upgrades = _catalog?.Upgrades ?? [];
        for (int i = 0; i < upgrades.Count; i++)
            ApplyUpgrade(upgrades[i]);

        // The two modes exclude each other: companions add either passive damage or click bonuses.
        if (_activeVerticalSlice)
            ApplyActiveVerticalSlice();
        else
            Dps += ComputeGirlsDps();
        StatsChanged?.Invoke();
    }

    private void ApplyUpgrade(UpgradeConfig upgrade)
    {
        int level = _upgrades?.GetLevel(upgrade.Id) ?? 0;
        // Deprecated upgrades give nothing, even if a level is still owned.
        if (level <= 0 || upgrade.Deprecated)
            return;

        BigNumber effect = upgrade.EffectAt(level);
        // Effects of one kind are added, not multiplied: gold effects of 0.5 and 0.25 give 1 + 0.5
        // + 0.25 = 1.75. A kind without a case changes nothing.
        switch (upgrade.Kind)
        {
            case UpgradeKind.Dpc:
                Dpc += effect;
                break;
            case UpgradeKind.Dps:
                Dps += effect;
                break;
            case UpgradeKind.CritChance:
                CritChance += effect.ToDouble();
                break;
            case UpgradeKind.GoldMultiplier:
                GoldMultiplier += effect.ToDouble();
                break;
        }
    }
}
