namespace Hollowspire.View.Kit;

/// <summary>Paces the rewriting of a label whose number changes every frame.</summary>
public struct RefreshTimer
{
    public const float DefaultHz = 12;

    private float _elapsed;

    /// <summary>Counts a frame, and is true <paramref name="hz"/> times a second (at least once).</summary>
    public bool IsDue(float delta, float hz = DefaultHz)
    {
        _elapsed += delta;
        if (_elapsed < 1 / MathF.Max(1, hz))
            return false;

        Restart();
        return true;
    }

    public void Restart() => _elapsed = 0;
}
