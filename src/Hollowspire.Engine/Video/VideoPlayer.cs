using Hollowspire.Engine.Scenes;

namespace Hollowspire.Engine.Video;

/// <summary>Runs a clip in a loop, on unscaled time, for whatever shows the clip's sprite.</summary>
public sealed class VideoPlayer : Component
{
    private double _position;

    public VideoClip? Clip { get; set; }

    public bool IsPlaying { get; private set; }

    public void Play() => IsPlaying = Clip is not null;

    /// <summary>Stops and goes back to the first frame.</summary>
    public void Stop()
    {
        IsPlaying = false;
        Clip?.Seek(_position = 0);
    }

    protected override void Update()
    {
        if (IsPlaying)
            Clip?.Seek(_position += Time.UnscaledDelta);
    }
}
