namespace Hollowspire.Configs.Game;

/// <summary>What could become of a boss fight across a restart. No rule reads it: a fight always starts afresh.</summary>
public enum BossOnLoadBehavior
{
    RestartFromBossStart = 0,
    RestoreTimer = 1,
    SkipTimer = 2,
}
