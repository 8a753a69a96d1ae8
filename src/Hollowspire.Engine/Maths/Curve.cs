namespace Hollowspire.Engine.Maths;

/// <summary>A smooth function through keyframes in ascending time. It is flat before the first and after the last.</summary>
public sealed class Curve(params Keyframe[] keys)
{
    public IReadOnlyList<Keyframe> Keys => keys;

    /// <summary>Straight lines through the points.</summary>
    public static Curve Linear(params (float Time, float Value)[] points)
    {
        return new Curve([.. points.Select((point, i) => new Keyframe(point.Time, point.Value, SlopeBefore(i), SlopeBefore(i + 1)))]);

        float SlopeBefore(int i) =>
            i == 0 || i == points.Length ? 0 : (points[i].Value - points[i - 1].Value) / (points[i].Time - points[i - 1].Time);
    }

    /// <summary>A curve that comes to rest at every point.</summary>
    public static Curve Eased(params (float Time, float Value)[] points) =>
        new([.. points.Select(point => new Keyframe(point.Time, point.Value))]);

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (int i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        }

        return keys[^1].Value;
    }

    private static float Between(Keyframe from, Keyframe to, float time)
    {
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        float rest = 1 - t;
        return from.Value + (to.Value - from.Value) * t * t * (3 - 2 * t) + span * t * rest * (from.OutSlope * rest - to.InSlope * t);
    }
}
