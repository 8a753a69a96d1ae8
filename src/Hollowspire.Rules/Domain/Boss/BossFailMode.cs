namespace Hollowspire.Domain.Boss;

/// <summary>Where a lost boss fight sends the climb.</summary>
public enum BossFailMode
{
    BackToBossStart = 0,

    /// <summary>The run is over: the player is paid in tears and starts again.</summary>
    BackToZero = 1,

    BackNStairs = 2,
}
