namespace Hollowspire.Core.Time;

/// <summary>The game's clock, which stands still while the game is paused.</summary>
public interface ITimeService
{
    /// <summary>The scaled length of this frame in seconds; 0 while paused.</summary>
    float DeltaTime { get; }

    float UnscaledDeltaTime { get; }

    bool IsPaused { get; }

    /// <summary>Stops or resumes the readers of <see cref="DeltaTime"/>. The engine's time scale is left alone.</summary>
    void SetPaused(bool paused);

    /// <summary>Keeps the clock paused until the result is disposed, whatever anyone else sets or holds.</summary>
    IDisposable HoldPaused();
}
