namespace Hollowspire.View.Gameplay;

/// <summary>Counts the steps of the last few moments.</summary>
internal sealed class StepRate
{
    private const float ShortestWindow = 0.01f;

    private readonly Queue<double> _times = [];

    public void Record(double now) => _times.Enqueue(now);

    /// <summary>Forgets the steps that are older than <paramref name="window"/> seconds, and gives the rate of the rest.</summary>
    public float PerSecond(double now, float window)
    {
        window = MathF.Max(ShortestWindow, window);
        while (_times.TryPeek(out double oldest) && now - oldest > window)
            _times.Dequeue();
        return _times.Count / window;
    }

    public void Clear() => _times.Clear();
}
