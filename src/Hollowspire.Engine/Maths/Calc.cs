namespace Hollowspire.Engine.Maths;

/// <summary>Interpolation and the other small sums that animation needs.</summary>
public static class Calc
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static double Clamp01(double value) => Math.Clamp(value, 0, 1);

    /// <summary>Blends from <paramref name="from"/> to <paramref name="to"/>; <paramref name="t"/> is clamped to 0..1.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>Where <paramref name="value"/> lies between the two ends, clamped to 0..1; 0 when the ends are equal.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Like <see cref="Lerp"/>, but starting and ending at rest.</summary>
    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        return Lerp(from, to, t * t * (3 - 2 * t));
    }

    public static float MoveTowards(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + MathF.Sign(target - current) * maxStep;

    /// <summary>Wraps a value into 0..<paramref name="length"/>, negative values included.</summary>
    public static float Repeat(float value, float length) => Math.Clamp(value - MathF.Floor(value / length) * length, 0, length);

    /// <summary>Runs from 0 up to <paramref name="length"/> and back as the value grows.</summary>
    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2) - length);

    /// <summary>A sine wave that swings between 0 and 1.</summary>
    public static float Wave(double radians) => (float)Math.Sin(radians) * 0.5f + 0.5f;

    /// <summary>Rounds to the nearest whole number; halves go to the even one.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    /// <summary>Follows a target like a critically damped spring that takes about <paramref name="smoothTime"/> seconds.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        float stiffness = 2 / MathF.Max(smoothTime, 0.0001f);
        float decay = MathF.Exp(-stiffness * deltaTime);
        float offset = current - target;
        float travel = (velocity + stiffness * offset) * deltaTime;
        float next = (offset + travel) * decay;
        bool overshot = offset * next < 0;
        velocity = overshot ? 0 : (velocity - stiffness * travel) * decay;
        return overshot ? target : target + next;
    }

    /// <inheritdoc cref="SmoothDamp(float, float, ref float, float, float)"/>
    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime) => new(
        SmoothDamp(current.X, target.X, ref velocity.X, smoothTime, deltaTime),
        SmoothDamp(current.Y, target.Y, ref velocity.Y, smoothTime, deltaTime),
        SmoothDamp(current.Z, target.Z, ref velocity.Z, smoothTime, deltaTime));

    /// <summary>The unit vector at an angle, counter-clockwise from the x axis.</summary>
    public static Vector2 Direction(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));
}
