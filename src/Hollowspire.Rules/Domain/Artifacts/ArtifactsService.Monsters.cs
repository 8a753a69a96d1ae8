/*
 * Brings up a monster from time to time that has to be hit 50 times before its window closes.
 * TickMonsters waits for the spawn and handles an escape, while TryHitMonster counts the hits and
 * handles the defeat. A defeat pays twice the kill cost; an escape charges that cost if it can be
 * paid, and pushes the climb back. The climb moves only if SetMonsterStairsService has supplied a
 * stairs service.
 */
using Hollowspire.Core.Math;
using Hollowspire.Domain.Artifacts.Timers;
using Hollowspire.Domain.Stairs;
using static Hollowspire.Domain.Artifacts.ArtifactIds;

namespace Hollowspire.Domain.Artifacts;

public sealed partial class ArtifactsService
{
    private const float MONSTERS_SPAWN_MIN = 60;
    private const float MONSTERS_SPAWN_MAX = 180;
    private const float MONSTER_FIGHT_DURATION = 10;
    private const int MONSTER_HP = 50;
    private const int MONSTER_KILL_COST = 50;
    private const double MONSTER_REWARD_MULTIPLIER = 2;
    private const int MONSTER_ESCAPE_STAIR_PENALTY = 3;

    private readonly RecurringWindow _monster;
    private IStairsService? _stairsForPenalty;
    private Action<int>? _moveClimbForPenalty;
    private int _monsterHpLeft;

    public event Action? MonsterSpawned;

    public event Action<BigNumber>? MonsterDefeated;

    public event Action<BigNumber, int>? MonsterEscaped;

    public event Action? MonsterHit;

    public bool MonsterActive => _monster.IsOpen;

    /// <summary>
    /// An escape leaves _monsterHpLeft as it was, so the open window decides whether it counts.
    /// </summary>
    public BigNumber MonsterHpLeft => MonsterActive ? BigNumber.FromLong(_monsterHpLeft) : BigNumber.Zero;

    public BigNumber MonsterMaxHp { get; private set; }

    public float MonsterFightTimeLeft => _monster.Left;

    public BigNumber MonsterKillCost { get; private set; }

    /// <summary>
    /// Sets the climb that an escaping monster pushes back, and the routine that moves it there, which by default sets the
    /// stair. The game moves it as its run resets do, ending a boss fight on the stair that the climb leaves.
    /// </summary>
    public void SetMonsterStairsService(IStairsService? stairs, Action<int>? moveClimb = null)
    {
        _stairsForPenalty = stairs;
        _moveClimbForPenalty = moveClimb;
    }

    /// <summary>
    /// True means the monster took the hit and still stands. The killing hit returns false, just
    /// like a hit with no monster there, so a win is told by MonsterDefeated.
    /// </summary>
    public bool TryHitMonster()
    {
        if (!MonsterActive)
            return false;

        _monsterHpLeft--;
        MonsterHit?.Invoke();
        if (_monsterHpLeft > 0)
            return true;

        ResolveMonsterDefeat();
        return false;
    }

    public void DebugForceSpawnMonster()
    {
        if (!MonsterActive)
            SpawnMonster();
    }

    public void DebugResetMonsterSpawnTimer() => _monster.SpawnTimer.Clear();

    private void TickMonsters(float dt)
    {
        // Without the artifact an open fight stands still too, not just the wait for the next one.
        if (!Owns(MONSTERS_ID))
            return;

        if (_monster.TickWindow(dt))
            ResolveMonsterEscape();
        else if (!MonsterActive && !CardsBlitzActive && _monster.SpawnTimer.Wait(dt))
            SpawnMonster();
    }

    private void SpawnMonster()
    {
        // While Dpc is zero or less no monster appears, and the timer is set to the 60 s minimum
        // for another try. A forced spawn passes through here as well.
        if (!Dpc.IsPositive)
        {
            _monster.SpawnTimer.Start(MONSTERS_SPAWN_MIN);
            return;
        }

        _monsterHpLeft = MONSTER_HP;
        MonsterMaxHp = BigNumber.FromLong(MONSTER_HP);
        MonsterKillCost = BigNumber.FromLong(MONSTER_KILL_COST);
        _monster.Open();
        MonsterSpawned?.Invoke();
    }

    private void ResolveMonsterDefeat()
    {
        // Based on the cost stored at the spawn: 50 * 2 = 100.
        BigNumber reward = MonsterKillCost * MONSTER_REWARD_MULTIPLIER;
        _monster.Close();
        Pay(reward);
        MonsterDefeated?.Invoke(reward);
    }

    private void ResolveMonsterEscape()
    {
        // If the charge is refused, the reported penalty is zero, but the climb is still pushed
        // back.
        BigNumber penalty = TryCharge(MonsterKillCost) ? MonsterKillCost : BigNumber.Zero;
        // Clamped at the bottom: from stair 10 the climb goes to 7, from stair 2 to 0. The event
        // reports 3 either way.
        if (_stairsForPenalty is { } stairs)
            (_moveClimbForPenalty ?? stairs.SetCurrentStair)(Math.Max(0, stairs.CurrentIndex - MONSTER_ESCAPE_STAIR_PENALTY));
        MonsterEscaped?.Invoke(penalty, MONSTER_ESCAPE_STAIR_PENALTY);
    }

    private void ResetMonsters()
    {
        // The stairs service and its routine stay set, as they are wiring and not progress.
        _monster.Reset();
        MonsterMaxHp = BigNumber.Zero;
        MonsterKillCost = BigNumber.Zero;
    }
}
