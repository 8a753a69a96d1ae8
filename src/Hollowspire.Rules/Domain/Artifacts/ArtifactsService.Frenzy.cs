/*
 * Offers an ability with a x5 factor that lasts ten seconds and has a cooldown of sixty.
 * TryActivateFrenzy starts it when the artifact is owned and the ability is ready, and TickFrenzy
 * advances it and raises FrenzyEnded.
 */
using Hollowspire.Domain.Artifacts.Timers;
using static Hollowspire.Domain.Artifacts.ArtifactIds;

namespace Hollowspire.Domain.Artifacts;

public sealed partial class ArtifactsService
{
    private const float FRENZY_DURATION = 10;
    private const float FRENZY_COOLDOWN = 60;
    private const double FRENZY_MULTIPLIER = 5;

    private readonly Ability _frenzy = new(FRENZY_DURATION, FRENZY_COOLDOWN);

    public event Action? FrenzyStarted;

    public event Action? FrenzyEnded;

    public bool FrenzyActive => _frenzy.IsActive;

    public bool FrenzyReady => Owns(FRENZY_ID) && _frenzy.IsReady;

    public float FrenzyActiveLeft => _frenzy.ActiveLeft;

    public float FrenzyCooldownLeft => _frenzy.Cooldown.Left;

    /// <summary>
    /// Gives 1 while idle, so it can be multiplied in without a check.
    /// </summary>
    private double FrenzyFactor => FrenzyActive ? FRENZY_MULTIPLIER : 1;

    public bool TryActivateFrenzy()
    {
        if (!FrenzyReady)
            return false;

        _frenzy.Start();
        FrenzyStarted?.Invoke();
        return true;
    }

    private void TickFrenzy(float dt)
    {
        // Ownership gates only the start; time passes here regardless.
        if (_frenzy.Tick(dt))
            FrenzyEnded?.Invoke();
    }
}
