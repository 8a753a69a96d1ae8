namespace Hollowspire.Engine.Animation;

/// <summary>Something to do when a clip reaches a time, in seconds from its start.</summary>
public readonly record struct ClipEvent(float Time, Action Action);
