namespace Hollowspire.Engine.Timing;

/// <summary>Which of the frame clock's times something runs on.</summary>
public enum TimeBase
{
    /// <summary>Keeps running while time is held.</summary>
    Unscaled,

    /// <summary>Slows and stops with the holds on time.</summary>
    Scaled,
}
