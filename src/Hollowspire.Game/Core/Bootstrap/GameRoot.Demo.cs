/*
 * Gives the demo its own stair requirements, a key for Click Frenzy and a scripted witch death;
 * both ticks return at once outside the demo. The director is the last step of a frame, so no
 * other tick follows the reset it causes.
 */
using Hollowspire.Core.Math;
using Hollowspire.Engine.Input;

namespace Hollowspire.Core.Bootstrap;

// The demo's hand-set stairs, its hotkey, and the director that brings the witch in on time.
public sealed partial class GameRoot
{
    private float _activeSliceRunTimer;
    private bool _activeSliceForcedDeathTriggered;

    private bool IsDemo => Config.IsActiveVerticalSlice;

    private BigNumber DemoRequirement(int stairIndex) =>
        Config.TryGetVerticalSliceRequirement(stairIndex, out BigNumber requirement) ? requirement : BigNumber.Zero;

    private void TickActiveVerticalSliceHotkeys()
    {
        if (!IsDemo)
            return;

        Keyboard keyboard = App.Input.Keyboard;
        if ((keyboard.WasPressed(Key.Digit1) || keyboard.WasPressed(Key.Numpad1)) && _artifacts.TryActivateFrenzy())
            Log.Info("[VerticalSlice] Click Frenzy activated.");
    }

    private void TickActiveVerticalSliceDirector(float deltaTime)
    {
        if (!IsDemo || _activeSliceForcedDeathTriggered || _meta.WitchKills > 0)
            return;

        _activeSliceRunTimer += deltaTime;
        // Both limits must be met, and time goes on adding up below the stair. With limits of 300
        // seconds and stair 20, a player on stair 19 at 400 seconds meets the witch on reaching
        // 20.
        if (_activeSliceRunTimer < Config.GetForceWitchDeathAfterSeconds() || _stairs.CurrentIndex < Config.GetForceWitchDeathAtStair())
            return;

        _activeSliceRunTimer = 0;
        _activeSliceForcedDeathTriggered = true;
        Log.Info("[VerticalSlice] Forced Witch death sequence triggered.");
        TriggerWitchScriptedDeath();
    }
}
