namespace Hollowspire.Input;

/// <summary>The thresholds of the gestures, in seconds and in pixels of the screen.</summary>
public sealed record PointerInputConfig
{
    private const float ShortestTime = 0.05f;
    private const float ShortestLongPress = 0.1f;

    public static PointerInputConfig Default { get; } = new();

    public float MaxTapDuration { get; init => field = Math.Max(value, ShortestTime); } = 0.35f;

    public float MaxTapMovement { get; init => field = Math.Max(value, 0); } = 24;

    /// <summary>How soon after a tap the next must end to be a double tap.</summary>
    public float DoubleTapWindow { get; init => field = Math.Max(value, ShortestTime); } = 0.3f;

    public float MaxDoubleTapDistance { get; init => field = Math.Max(value, 0); } = 80;

    public float LongPressDuration { get; init => field = Math.Max(value, ShortestLongPress); } = 0.5f;

    /// <summary>How far a finger must go from where it came down to be dragging.</summary>
    public float DragThreshold { get; init => field = Math.Max(value, 0); } = 12;

    public float SwipeMinDistance { get; init => field = Math.Max(value, 0); } = 60;

    public float SwipeMinSpeed { get; init => field = Math.Max(value, 0); } = 500;

    public float SwipeMaxDuration { get; init => field = Math.Max(value, 0); } = 0.6f;

    /// <summary>The smallest change of the distance between two fingers, within one frame, that is reported.</summary>
    public float PinchThreshold { get; init => field = Math.Max(value, 0); } = 8;

    /// <summary>Whether a finger works the virtual mouse, and so clicks.</summary>
    public bool EnableTouchToMouseBridge { get; init; } = true;

    /// <summary>Whether it does so on a control too, although the interface hears of fingers by itself.</summary>
    public bool MirrorTouchOverUI { get; init; }
}
