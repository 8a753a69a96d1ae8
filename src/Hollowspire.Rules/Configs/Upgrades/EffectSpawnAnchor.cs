namespace Hollowspire.Configs.Upgrades;

/// <summary>Where an upgrade's effect is placed.</summary>
public enum EffectSpawnAnchor
{
    Character = 0,
    Canvas = 1,
    Cursor = 2,
    StairCenter = 3,
    BossSlot = 4,
    FxRoot = 5,
}
