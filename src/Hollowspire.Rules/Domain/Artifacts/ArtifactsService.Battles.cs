/*
 * Runs a recurring battle that the player has to accept. With the artifact owned, TickBattles
 * waits out the spawn timer and leaves a battle pending; TryEngageBattle then fixes the fighters
 * and the goal and opens the window. From there Fight adds damage on each tick until the goal is
 * reached, which pays the goal amount, or the window runs out, which costs nothing.
 */
using Hollowspire.Core.Math;
using Hollowspire.Domain.Artifacts.Timers;
using Hollowspire.Domain.Upgrade;
using static Hollowspire.Domain.Artifacts.ArtifactIds;

namespace Hollowspire.Domain.Artifacts;

public sealed partial class ArtifactsService
{
    private const float BATTLES_SPAWN_MIN = 60;
    private const float BATTLES_SPAWN_MAX = 180;
    private const float BATTLES_DURATION = 30;
    private const double BATTLES_GOAL_FRACTION = 0.1;
    private const double BATTLES_GOAL_FLOOR = 1000;
    private const double BATTLES_DAMAGE_PER_LEVEL = 50;
    private const int BATTLES_PICK_COUNT = 3;

    private readonly RecurringWindow _battle;
    private readonly List<string> _battlesPicks = [];

    public event Action? BattleSpawned;

    public event Action? BattleStarted;

    public event Action? BattleWon;

    public event Action? BattleLost;

    public bool BattlePending { get; private set; }

    public bool BattleActive => _battle.IsOpen;

    public float BattleTimeLeft => _battle.Left;

    public BigNumber BattleGoal { get; private set; }

    public BigNumber BattleProgress { get; private set; }

    public IReadOnlyList<string> BattlePicks => _battlesPicks;

    public bool TryEngageBattle()
    {
        if (!BattlePending)
            return false;

        _battlesPicks.Clear();
        _battlesPicks.AddRange(StrongestUpgradeIds().Take(BATTLES_PICK_COUNT));
        // The goal doubles as the prize and is fixed here, so income earned during the fight
        // changes neither.
        BattleGoal = ShareOfLifetime(BATTLES_GOAL_FRACTION, BATTLES_GOAL_FLOOR);
        BattleProgress = BigNumber.Zero;
        BattlePending = false;
        _battle.Open();
        BattleStarted?.Invoke();
        return true;
    }

    public void DebugForceSpawnBattle()
    {
        if (!BattlePending && !BattleActive)
            SpawnBattle();
    }

    private void TickBattles(float dt)
    {
        // An open battle goes on without an ownership check; only the wait for the next one has
        // it. Wait is not reached while a battle is pending, so an offer stands until it is
        // engaged or reset.
        if (BattleActive)
            Fight(dt);
        else if (Owns(BATTLES_ID) && !BattlePending && _battle.SpawnTimer.Wait(dt))
            SpawnBattle();
    }

    private void SpawnBattle()
    {
        BattlePending = true;
        BattleSpawned?.Invoke();
    }

    // The damage comes first, so a goal reached in the last step still wins.
    private void Fight(float dt)
    {
        // Picks at levels 10, 6 and 4 deal 50 * 20 = 1000 a second, so a step of 0.1 s adds 100.
        BattleProgress += BigNumber.FromDouble(ComputeBattleDpsVyre() * dt);
        if (BattleProgress >= BattleGoal)
        {
            _battle.Close();
            Pay(BattleGoal);
            BattleWon?.Invoke();
        }
        else if (_battle.TickWindow(dt))
        {
            BattleLost?.Invoke();
        }
    }

    /// <summary>
    /// The sort is stable, so upgrades of equal level keep their catalog order. Without a catalog
    /// nobody is picked and no damage is dealt.
    /// </summary>
    private IEnumerable<string> StrongestUpgradeIds() =>
        from upgrade in _catalog?.Upgrades ?? []
        where upgrade.Kind != UpgradeKind.Artifact && Owns(upgrade.Id)
        orderby LevelOf(upgrade.Id) descending
        select upgrade.Id;

    private double ComputeBattleDpsVyre()
    {
        double damage = 0;
        // The picks are fixed but their levels are read on each step, so an upgrade raised during
        // the fight hits harder at once.
        foreach (string id in _battlesPicks)
            damage += BATTLES_DAMAGE_PER_LEVEL * LevelOf(id);
        return damage;
    }

    private void ResetBattles()
    {
        // The picks, goal and progress keep their last values, which the next engagement
        // overwrites.
        _battle.Reset();
        BattlePending = false;
    }
}
