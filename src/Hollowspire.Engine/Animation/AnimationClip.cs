namespace Hollowspire.Engine.Animation;

/// <summary>Keyframed motion of a rig. It plays once and then holds its last pose.</summary>
public sealed record AnimationClip(string Name, float Length, Track[] Tracks)
{
    public ClipEvent[] Events { get; init; } = [];

    /// <summary>The name of the animator's trigger that starts it, if any.</summary>
    public string? Trigger { get; init; }

    /// <summary>The name of the animator's parameter that multiplies its speed, if any. A negative value plays it backwards.</summary>
    public string? SpeedParameter { get; init; }
}
