/*
 * Runs a timed drive that fires an automatic click every 0.1 s through AutoClickFired.
 * TryActivateCar starts the drive and the click timer together, and TickCar advances both, raising
 * CarEnded only after the clicks of the last step.
 */
using Hollowspire.Domain.Artifacts.Timers;
using static Hollowspire.Domain.Artifacts.ArtifactIds;

namespace Hollowspire.Domain.Artifacts;

public sealed partial class ArtifactsService
{
    private const float CAR_DURATION = 30;
    private const float CAR_COOLDOWN = 120;
    private const float CAR_CLICK_INTERVAL = 0.1f;

    private readonly Ability _car = new(CAR_DURATION, CAR_COOLDOWN);
    private float _carClickTimer;

    public event Action? CarStarted;

    public event Action? CarEnded;

    public event Action? AutoClickFired;

    public bool CarActive => _car.IsActive;

    public bool CarReady => Owns(CAR_ID) && _car.IsReady;

    public float CarActiveLeft => _car.ActiveLeft;

    public float CarCooldownLeft => _car.Cooldown.Left;

    public bool TryActivateCar()
    {
        if (!CarReady)
            return false;

        _car.Start();
        // The first click comes one interval into the drive, with nothing carried over from an
        // earlier one.
        _carClickTimer = CAR_CLICK_INTERVAL;
        CarStarted?.Invoke();
        return true;
    }

    private void TickCar(float dt)
    {
        // Read before Tick uses the time up, so a step of 1 s with 0.25 s left earns clicks for
        // 0.25 s only.
        float driven = Math.Min(dt, CarActiveLeft);
        bool ended = _car.Tick(dt);
        if (driven > 0)
            FireAutoClicks(driven);
        if (ended)
            CarEnded?.Invoke();
    }

    // A long frame fires all its clicks at once, which is never more than one drive's.
    private void FireAutoClicks(float driven)
    {
        _carClickTimer -= driven;
        while (_carClickTimer <= 0)
        {
            // Adding the interval instead of restarting it keeps the remainder: from 0.1, a step
            // of 0.25 fires two clicks and leaves 0.05.
            _carClickTimer += CAR_CLICK_INTERVAL;
            AutoClickFired?.Invoke();
        }
    }
}
