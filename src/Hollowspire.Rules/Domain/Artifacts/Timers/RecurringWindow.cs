namespace Hollowspire.Domain.Artifacts.Timers;

/// <summary>Something that turns up after a wait and leaves the player a short time to act.</summary>
/// <param name="length">How long the window stays open.</param>
/// <param name="drawWait">Draws the seconds until the next one.</param>
internal sealed class RecurringWindow(float length, Func<float> drawWait)
{
    private readonly Countdown _window = new();

    public Countdown SpawnTimer { get; } = new();

    public bool IsOpen => _window.IsRunning;

    public float Left => _window.Left;

    public void Open()
    {
        SpawnTimer.Clear();
        _window.Start(length);
    }

    /// <summary>Closes the window and starts a new wait.</summary>
    public void Close()
    {
        _window.Clear();
        SpawnTimer.Start(drawWait());
    }

    /// <summary>Counts the open window down, and tells whether it ran out, which closes it.</summary>
    public bool TickWindow(float dt)
    {
        if (!_window.Tick(dt))
            return false;

        Close();
        return true;
    }

    /// <summary>Closes the window and makes the next one due at once.</summary>
    public void Reset()
    {
        _window.Clear();
        SpawnTimer.Clear();
    }
}
