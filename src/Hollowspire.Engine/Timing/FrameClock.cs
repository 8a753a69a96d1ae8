namespace Hollowspire.Engine.Timing;

/// <summary>Time as the frames see it: scaled, unscaled and real.</summary>
public sealed class FrameClock(IClock clock)
{
    /// <summary>The most that one frame counts for, so that a machine waking from sleep does not skip ahead.</summary>
    public const float MaxDelta = 1f / 3;

    private readonly List<TimeHold> _holds = [];
    private double _frameStart = clock.Elapsed;

    /// <summary>The length of this frame in seconds, times <see cref="Scale"/>.</summary>
    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    /// <summary>The sum of every <see cref="Delta"/> so far.</summary>
    public double Now { get; private set; }

    /// <summary>The sum of every <see cref="UnscaledDelta"/> so far.</summary>
    public double UnscaledNow { get; private set; }

    /// <summary>Seconds of real time, read at this very moment.</summary>
    public double RealNow => clock.Elapsed;

    /// <summary>When set, every frame counts for this long, however long it took.</summary>
    public float? FixedDelta { get; set; }

    public long Frame { get; private set; }

    /// <summary>How fast scaled time runs: as the slowest hold allows, and 1 without any.</summary>
    public float Scale
    {
        get
        {
            float scale = 1;
            foreach (TimeHold hold in _holds)
                scale = MathF.Min(scale, hold.Scale);
            return scale;
        }
    }

    public float DeltaOn(TimeBase time) => time == TimeBase.Scaled ? Delta : UnscaledDelta;

    /// <summary>Slows scaled time to <paramref name="scale"/> (0 stops it) until the hold is disposed.</summary>
    public TimeHold Hold(float scale)
    {
        var hold = new TimeHold(_holds) { Scale = scale };
        _holds.Add(hold);
        return hold;
    }

    /// <summary>Begins the next frame.</summary>
    public void Tick()
    {
        double now = clock.Elapsed;
        UnscaledDelta = FixedDelta ?? MathF.Min((float)(now - _frameStart), MaxDelta);
        Delta = UnscaledDelta * Scale;
        UnscaledNow += UnscaledDelta;
        Now += Delta;
        Frame++;
        _frameStart = now;
    }
}
