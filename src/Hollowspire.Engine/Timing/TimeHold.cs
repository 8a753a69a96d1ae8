namespace Hollowspire.Engine.Timing;

/// <summary>One holder's demand that scaled time run no faster than <see cref="Scale"/>. Disposing releases it.</summary>
public sealed class TimeHold : IDisposable
{
    private readonly List<TimeHold> _holds;

    internal TimeHold(List<TimeHold> holds) => _holds = holds;

    public float Scale { get; set; }

    public void Dispose() => _holds.Remove(this);
}
