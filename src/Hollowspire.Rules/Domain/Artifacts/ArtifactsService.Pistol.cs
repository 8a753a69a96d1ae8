/*
 * Runs the pistol's gamble. Arming needs an owned pistol that is off cooldown; the caller then
 * reports the shot through ResolvePistolShot, which settles it as a buff or a debuff. The Gamble
 * keeps the cooldown and both effects, while the armed flag is kept beside it. Tick advances the
 * Gamble through TickPistol, and GetVyreMultiplier reads its factor.
 */
using Hollowspire.Domain.Artifacts.Timers;
using static Hollowspire.Domain.Artifacts.ArtifactIds;

namespace Hollowspire.Domain.Artifacts;

public sealed partial class ArtifactsService
{
    private const float PISTOL_COOLDOWN = 60;
    private const float PISTOL_HIT_DURATION = 30;
    private const double PISTOL_HIT_MULTIPLIER = 3;
    private const float PISTOL_MISS_DURATION = 20;
    private const double PISTOL_MISS_MULTIPLIER = 0.5;

    private readonly Gamble _pistol = new(
        PISTOL_COOLDOWN,
        buff: new TimedEffect(PISTOL_HIT_MULTIPLIER, PISTOL_HIT_DURATION),
        debuff: new TimedEffect(PISTOL_MISS_MULTIPLIER, PISTOL_MISS_DURATION));

    public event Action? PistolStarted;

    public event Action<bool>? PistolResolved;

    public event Action? PistolEffectEnded;

    public bool PistolReady => Owns(PISTOL_ID) && !PistolArmed && !_pistol.Cooldown.IsRunning;

    public float PistolCooldownLeft => _pistol.Cooldown.Left;

    public float PistolBuffLeft => _pistol.BuffLeft;

    public float PistolDebuffLeft => _pistol.DebuffLeft;

    public bool PistolArmed { get; private set; }

    public bool TryArmPistol()
    {
        if (!PistolReady)
            return false;

        PistolArmed = true;
        PistolStarted?.Invoke();
        return true;
    }

    public void ResolvePistolShot(bool hit)
    {
        if (!PistolArmed)
            return;

        // The flag falls before the event, so a listener that calls back in can't settle the same
        // shot twice.
        PistolArmed = false;
        _pistol.Settle(hit);
        PistolResolved?.Invoke(hit);
    }

    public void CancelPistolShot() => PistolArmed = false;

    public void DebugResetPistolCooldown()
    {
        // PistolReady is false while a shot is being aimed, so clearing the cooldown alone
        // wouldn't make the pistol ready.
        PistolArmed = false;
        _pistol.Cooldown.Clear();
    }

    private void TickPistol(float dt)
    {
        if (_pistol.Tick(dt))
            PistolEffectEnded?.Invoke();
    }

    private void ResetPistol()
    {
        PistolArmed = false;
        _pistol.Reset();
    }
}
