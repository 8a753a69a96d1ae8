namespace Hollowspire.Services.Input;

/// <summary>The player's clicks, and the climbing speed that their rate gives.</summary>
public interface IInputService
{
    /// <summary>Raised with the screen position of every accepted click, which by then counts in the rate.</summary>
    event Action<Vector2>? ClickHappened;

    /// <summary>While true, every press is ignored. Clearing it does not end a <see cref="HoldBlocked"/>.</summary>
    bool IsBlocked { get; set; }

    /// <summary>The number of clicks within the last second of real time.</summary>
    float RecentClicksPerSecond { get; }

    /// <summary>The click rate as a share of the rate that gives full speed.</summary>
    float ClimbSpeedRaw01 { get; }

    /// <summary><see cref="ClimbSpeedRaw01"/>, shaped by the configured curve.</summary>
    float ClimbSpeed01 { get; }

    bool UseFastClimbAnimation { get; }

    /// <summary>Seconds from one step to the next.</summary>
    float ClimbStepDelay { get; }

    float ClimbAnimatorSpeedMultiplier { get; }

    float MaxClimbAnimatorSpeedMultiplier { get; }

    float ClimbTreadmillMaxSpeed { get; }

    void Tick();

    /// <summary>Blocks clicks until the result is disposed, whatever anyone else sets or holds.</summary>
    IDisposable HoldBlocked();
}
