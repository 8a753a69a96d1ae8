using Hollowspire.Core.Time;
using Hollowspire.Services.Input;

namespace Hollowspire.Core.Bootstrap;

/// <summary>Keeps the game clock paused and clicks blocked for as long as it runs. Play resumes when the last hold stops.</summary>
public sealed class PlayHold : Component
{
    private IDisposable? _pause;
    private IDisposable? _block;

    protected override void OnEnable()
    {
        _pause = GameRoot.Services?.Get<ITimeService>().HoldPaused();
        _block = GameRoot.Services?.Get<IInputService>().HoldBlocked();
    }

    protected override void OnDisable()
    {
        _pause?.Dispose();
        _block?.Dispose();
    }
}
