/*
 * Runs three effects once a frame: a burst of automatic clicks, a loss of Vyre and stairs, and a
 * stream of clicks after a run has ended in death. The first two share IsDue, each with its own
 * timer. EndRun opens the window for the third, so a prestige does not.
 */
using Hollowspire.Data;
using Hollowspire.Domain.Meta;

namespace Hollowspire.Core.Bootstrap;

// The nodes of the shard tree that act on a timer. None of the timers is saved.
public sealed partial class GameRoot
{
    private const float EffectPeriodSeconds = 60;
    private const int DopamineClicks = 10;
    private const int DecayStairs = 10;
    private const float YpillSeconds = 120;
    private const float YpillClicksPerSecond = 15;

    private float _slothDopamineTimer;
    private float _envyKDecayTimer;
    private float _envyYpillTimeLeft;
    private float _envyYpillClickAccum;

    private void TickPeriodicMetaEffects(float deltaTime)
    {
        if (IsDue(MetaCatalog.SLOTH_N1, ref _slothDopamineTimer, deltaTime))
        {
            for (int i = 0; i < DopamineClicks; i++)
                AutoClick();
        }

        if (IsDue(MetaCatalog.ENVY_K, ref _envyKDecayTimer, deltaTime))
        {
            _wallet.Reset(CurrencyId.Vyre);
            MoveClimbTo(int.Max(_stairs.CurrentIndex - DecayStairs, 0));
        }

        TickYpillWindow(deltaTime);
    }

    private bool IsDue(string nodeId, ref float timer, float deltaTime)
    {
        // Without the node the timer stays at 0, so a newly bought node waits a full period. At
        // 59.5 a frame of 1 second gives 60.5, which fires once and restarts from 0, dropping the
        // extra half second.
        timer = Owns(nodeId) ? timer + deltaTime : 0;
        if (timer < EffectPeriodSeconds)
            return false;

        timer = 0;
        return true;
    }

    private void OpenYpillWindow()
    {
        if (Owns(MetaCatalog.ENVY_N2))
            (_envyYpillTimeLeft, _envyYpillClickAccum) = (YpillSeconds, 0);
    }

    private void TickYpillWindow(float deltaTime)
    {
        if (_envyYpillTimeLeft <= 0)
            return;

        _envyYpillTimeLeft -= deltaTime;
        // The window's time has already been taken off, so clicks missed while they are disabled
        // are not made up.
        if (_meta.ClicksDisabled())
            return;

        // The fraction carries over: a frame of 0.25 seconds adds 3.75, which gives 3 clicks and
        // leaves 0.75 for the next frame.
        for (_envyYpillClickAccum += YpillClicksPerSecond * deltaTime; _envyYpillClickAccum >= 1; _envyYpillClickAccum--)
            AutoClick();
    }

    private bool Owns(string nodeId) => _meta.GetMetaLevel(nodeId) > 0;
}
