using Hollowspire.Core.Bootstrap;
using Hollowspire.Core.Math;
using Hollowspire.Domain.Boss;
using Hollowspire.Domain.Stairs;
using Hollowspire.Engine.Timing;

namespace Hollowspire.View.Effects.TikTokFx;

/// <summary>Slows the whole game once a boss is nearly beaten, stops it for a blink when the boss falls, and ramps back to full speed.</summary>
/// <remarks>
/// Each fight gets one slow motion. The boss's countdown runs on game time, so a fight that stays nearly beaten and
/// slowed again after every return to full speed would crawl on at under a third of its speed until the countdown ran out.
/// </remarks>
public sealed class SpeedRamp : GameView<Node>
{
    private const float FullSpeed = 0.999f;
    private const float WinKick = 1;

    /// <summary>How fast time runs in the slow motion.</summary>
    internal float SlowScale = 0.28f;

    /// <summary>The share of the boss stair's requirement from which it starts.</summary>
    internal float KillThreshold = 0.9f;

    /// <summary>Changes of the time scale per real second, on the way down and on the way back.</summary>
    internal float SlowInSpeed = 5;

    internal float RestoreSpeed = 6;

    /// <summary>Real seconds of stopped time when the boss falls during the slow motion.</summary>
    internal float WinFreeze = 0.06f;

    /// <summary>Real seconds after which it gives up waiting for the boss to fall.</summary>
    internal float MaxRampSeconds = 1.6f;

    private IBossService _boss = null!;
    private IStairsService _stairs = null!;
    private TimeHold? _hold;
    private double _seqEndAt;
    private double _freezeUntil;
    private BossEncounter? _slowedFight;

    public enum Phase
    {
        Idle = 0,
        Slow = 1,
        Restore = 2,
    }

    /// <summary>True from the start of a slow motion until time runs at full speed again.</summary>
    public static bool Active { get; private set; }

    public Phase Current { get; private set; }

    protected override bool CanBind(ServiceLocator services) =>
        services.TryGet(out IBossService? _) && services.TryGet(out IStairsService? _);

    protected override void Bind(ServiceLocator services)
    {
        (_boss, _stairs) = (services.Get<IBossService>(), services.Get<IStairsService>());
        _boss.BossWon += OnBossWon;
        _boss.BossFailed += OnBossLost;
        _boss.BossCancelled += OnBossLost;
        _stairs.StairDamaged += OnStairDamaged;
    }

    protected override void Unbind()
    {
        _boss.BossWon -= OnBossWon;
        _boss.BossFailed -= OnBossLost;
        _boss.BossCancelled -= OnBossLost;
        _stairs.StairDamaged -= OnStairDamaged;
    }

    // Leaving the scene mid-way must not leave the game slowed.
    protected override void OnDisable()
    {
        base.OnDisable();
        Finish();
    }

    protected override void Tick()
    {
        float deltaTime = Time.UnscaledDelta;
        switch (Current)
        {
            case Phase.Slow:
                _hold!.Scale = Calc.MoveTowards(_hold.Scale, SlowScale, SlowInSpeed * deltaTime);
                if (Time.UnscaledNow >= _seqEndAt || !_boss.IsBossActive)
                    Current = Phase.Restore;
                break;
            case Phase.Restore when Time.UnscaledNow < _freezeUntil:
                _hold!.Scale = 0;
                break;
            case Phase.Restore:
                _hold!.Scale = Calc.MoveTowards(_hold.Scale, 1, RestoreSpeed * deltaTime);
                if (_hold.Scale >= FullSpeed)
                    Finish();
                break;
        }
    }

    private void OnStairDamaged(BigNumber progress, BigNumber requirement)
    {
        // A requirement of zero counts as no progress at all.
        if (_boss.CurrentEncounter is not { } fight || fight == _slowedFight || Current != Phase.Idle
            || !(BigNumber.Ratio(progress, requirement) >= KillThreshold))
            return;

        (Current, _freezeUntil, _seqEndAt, Active, _slowedFight) = (Phase.Slow, 0, Time.UnscaledNow + MaxRampSeconds, true, fight);
        _hold ??= Time.Hold(1);
    }

    private void OnBossWon(BossEncounter encounter)
    {
        if (Current != Phase.Slow)
            return;

        (Current, _freezeUntil) = (Phase.Restore, Time.UnscaledNow + MathF.Max(0, WinFreeze));
        BeatPulseVolume.Instance?.Kick(WinKick);
    }

    // A lost or cancelled fight restores full speed without the freeze of a win.
    private void OnBossLost(BossEncounter encounter)
    {
        if (Current != Phase.Idle)
            Current = Phase.Restore;
    }

    private void Finish()
    {
        _hold?.Dispose();
        (_hold, Current, Active) = (null, Phase.Idle, false);
    }
}
