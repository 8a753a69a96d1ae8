/*
 * Holds the clocks, counters and flags that the multipliers read, and waits for the game to feed
 * them. Tick moves the clocks forward and the cooldowns down, the Notify methods restart clocks or
 * count events, and the Set methods overwrite the last reported value. A value that is not
 * reported again stays in force, so callers have to report each change, such as the end of a boss
 * fight.
 */
namespace Hollowspire.Domain.Meta;

// What the nodes know of the run in progress, and the two active skills. None of it is saved.
public sealed partial class MetaService
{
    public const float DEVOURER_COOLDOWN = 30;
    public const float RIZZ_COOLDOWN = 600;

    /// <summary>The game starts with the idle bonuses already earned.</summary>
    private const float LongAgo = 999;

    /// <summary>
    /// Starts beyond IdleSeconds and ThriftSeconds, so both bonuses apply until the first click or
    /// purchase.
    /// </summary>
    private float _timeSinceClick = LongAgo;
    private float _timeSincePurchase = LongAgo;
    private float _stairTimer;
    /// <summary>
    /// Stairs and deaths do not restart this clock, so the wave of LUST_M2 runs on through them.
    /// </summary>
    private double _lustOscClock;
    private float _stairProgressRatio;
    private bool _vyreIsZero;
    private bool _bossActive;
    private float _bossElapsedSeconds;
    private int _totalUpgradeLevels;
    private int _girlsHiredCount;

    public int SessionDeaths { get; private set; }

    public int StairsClearedThisRun { get; private set; }

    public float DevourerCooldownLeft { get; private set; }

    public float RizzCooldownLeft { get; private set; }

    /// <summary>
    /// The cooldown starts at 0, so ownership is what keeps the skill shut before its node is
    /// bought.
    /// </summary>
    public bool DevourerReady => DevourerCooldownLeft <= 0 && Owns(MetaCatalog.GLUT_N1);

    public bool RizzReady => RizzCooldownLeft <= 0 && Owns(MetaCatalog.LUST_N2);

    public void Tick(float deltaTime)
    {
        // A zero or negative step is ignored, which keeps the clocks from running backwards and
        // the cooldowns from growing.
        if (deltaTime <= 0)
            return;

        _stairTimer += deltaTime;
        _timeSinceClick += deltaTime;
        _timeSincePurchase += deltaTime;
        _lustOscClock += deltaTime;
        DevourerCooldownLeft = Math.Max(0, DevourerCooldownLeft - deltaTime);
        RizzCooldownLeft = Math.Max(0, RizzCooldownLeft - deltaTime);
    }

    public void NotifyClick() => _timeSinceClick = 0;

    public void NotifyUpgradePurchased() => _timeSincePurchase = 0;

    /// <summary>
    /// Restarts the time on the stair without counting it as cleared, unlike NotifyStairCleared.
    /// </summary>
    public void NotifyStairChanged() => _stairTimer = 0;

    public void NotifyStairCleared()
    {
        _stairTimer = 0;
        StairsClearedThisRun++;
    }

    /// <summary>
    /// Leaves the cooldowns and the click and purchase clocks running, so a death does not make a
    /// skill ready sooner.
    /// </summary>
    public void NotifyHardReset()
    {
        _stairTimer = 0;
        SessionDeaths++;
        StairsClearedThisRun = 0;
    }

    public void SetStairProgressRatio(float ratio) => _stairProgressRatio = ratio;

    public void SetVyreIsZero(bool isZero) => _vyreIsZero = isZero;

    /// <summary>
    /// Both values are set together, so the opening bonus is never judged by a new fight and an old
    /// time.
    /// </summary>
    public void SetBossState(bool active, float elapsedSeconds) => (_bossActive, _bossElapsedSeconds) = (active, elapsedSeconds);

    public void SetTotalUpgradeLevels(int total) => _totalUpgradeLevels = total;

    public void SetGirlsHiredCount(int count) => _girlsHiredCount = count;

    public bool TryActivateDevourer()
    {
        if (!DevourerReady)
            return false;

        // Set before returning, so a second call within the next 30 seconds of ticks returns
        // false.
        DevourerCooldownLeft = DEVOURER_COOLDOWN;
        return true;
    }

    public bool TryActivateRizz()
    {
        if (!RizzReady)
            return false;

        RizzCooldownLeft = RIZZ_COOLDOWN;
        return true;
    }
}
