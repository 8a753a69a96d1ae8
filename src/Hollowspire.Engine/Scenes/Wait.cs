using Hollowspire.Engine.Timing;

namespace Hollowspire.Engine.Scenes;

/// <summary>What a routine yields to pause itself. Every wait lasts at least until the next frame.</summary>
public readonly record struct Wait(float Duration, TimeBase Time, Func<bool>? Condition)
{
    public static Wait Frame => default;

    /// <summary>Unscaled seconds, which pass while time is held.</summary>
    public static Wait Seconds(float seconds) => new(seconds, TimeBase.Unscaled, null);

    public static Wait ScaledSeconds(float seconds) => new(seconds, TimeBase.Scaled, null);

    public static Wait Until(Func<bool> condition) => new(0, TimeBase.Unscaled, condition);
}
