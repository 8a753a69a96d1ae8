/*
 * Brings up a tea cup at random intervals and turns a click on it into a timed Vyre buff,
 * sometimes with an instant payout on top. TickTeaCup drives the cycle: it runs the open window
 * down, and while no cup is up it waits on the spawn timer. NextTeacupSpawnInterval supplies the
 * waits to the RecurringWindow.
 */
using Hollowspire.Domain.Artifacts.Timers;
using static Hollowspire.Domain.Artifacts.ArtifactIds;

namespace Hollowspire.Domain.Artifacts;

public sealed partial class ArtifactsService
{
    private const float TEACUP_SPAWN_MIN = 12;
    private const float TEACUP_SPAWN_MAX = 45;
    private const float TEACUP_CLICK_WINDOW = 5;
    private const float TEACUP_BUFF_DURATION = 30;
    private const double TEACUP_BUFF_MULTIPLIER = 2;
    private const double TEACUP_MEGA_CRIT_CLICKS = 5;

    private readonly RecurringWindow _teaCup;
    private readonly TimedEffect _teaCupBuff = new(TEACUP_BUFF_MULTIPLIER, TEACUP_BUFF_DURATION);

    public event Action? TeaCupSpawned;

    public event Action? TeaCupClaimed;

    public event Action? TeaCupExpired;

    public event Action? TeaCupBuffEnded;

    public event Action<TeaCupOutcome>? TeaCupEffectStarted;

    public event Action<TeaCupOutcome>? TeaCupEffectEnded;

    public bool TeaCupAvailable => _teaCup.IsOpen;

    public float TeaCupClickWindowLeft => _teaCup.Left;

    public float TeaCupBuffLeft => _teaCupBuff.Left;

    public float TeaCupDebuffLeft => 0;

    public void ClaimTeaCup()
    {
        if (!TeaCupAvailable)
            return;

        // This roll and the spawn interval draw from the same _random, so moving the line can
        // change what a seeded run yields.
        bool megaCrit = RollMegaCrit();
        // Closed before anything is paid or raised, so a listener that claims again finds no cup.
        _teaCup.Close();
        if (megaCrit && Dpc.IsPositive)
            Pay(Dpc * TEACUP_MEGA_CRIT_CLICKS);

        _teaCupBuff.Start(TEACUP_BUFF_DURATION * (1 + (float)(_metaProgression?.GetCupEffectDurationBonus() ?? 0)));
        TeaCupClaimed?.Invoke();
        TeaCupEffectStarted?.Invoke(TeaCupOutcome.Buff);
    }

    public void DebugForceSpawnTeaCup()
    {
        if (!TeaCupAvailable)
            SpawnTeaCup();
    }

    private void TickTeaCup(float dt)
    {
        // Ticked ahead of the ownership check, so a running buff still ends without the artifact.
        if (_teaCupBuff.Tick(dt))
        {
            TeaCupBuffEnded?.Invoke();
            TeaCupEffectEnded?.Invoke(TeaCupOutcome.Buff);
        }

        if (!Owns(TEACUP_ID))
            return;

        // A tick that closes the window can't also spawn a cup. During a cards blitz Wait isn't
        // called, so the spawn wait stands still.
        if (_teaCup.TickWindow(dt))
            TeaCupExpired?.Invoke();
        else if (!TeaCupAvailable && !CardsBlitzActive && _teaCup.SpawnTimer.Wait(dt))
            SpawnTeaCup();
    }

    private void SpawnTeaCup()
    {
        _teaCup.Open();
        TeaCupSpawned?.Invoke();
    }

    private float NextTeacupSpawnInterval()
    {
        float interval = _random.Range(TEACUP_SPAWN_MIN, TEACUP_SPAWN_MAX);
        // With the tea cup totem (1.5) and a spawn rate bonus of 0.2, a drawn 36 becomes 36 / 1.8
        // = 20. A frequency of 0 or less keeps the drawn interval.
        double frequency = GetTotemTeacupFrequencyMul() * (1 + (_metaProgression?.GetCupSpawnRateBonus() ?? 0));
        return frequency > 0 ? (float)(interval / frequency) : interval;
    }

    // Where there is no damage per click to multiply or no wallet to pay, no fraction is drawn.
    private bool RollMegaCrit() =>
        _metaProgression?.GetCupMegaCritChance() is double chance and > 0
        && _statsDpcProvider is not null
        && _wallet is not null
        && _random.Roll((float)chance);

    private void ResetTeaCup()
    {
        _teaCup.Reset();
        _teaCupBuff.Clear();
    }
}
