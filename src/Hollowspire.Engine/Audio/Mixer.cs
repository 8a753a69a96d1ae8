namespace Hollowspire.Engine.Audio;

/// <summary>Sums everything that plays into one stereo signal. Until an output is connected it decodes and mixes nothing.</summary>
public sealed class Mixer
{
    public const int SampleRate = 48000;

    private const int MaxVoices = 48;

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = [];
    private readonly HashSet<AudioClip> _broken = [];
    private readonly Limiter _limiter = new();
    private bool _connected;

    /// <summary>Raised for every sound that starts, whether or not it can be heard.</summary>
    public event Action<PlayedSound>? Played;

    public void Connect(IAudioOutput output)
    {
        _connected = true;
        LoadClips();
        output.Start(this);
    }

    /// <summary>Fills a block with the next left and right pairs. The output may call this from a thread of its own.</summary>
    public void Mix(Span<Vector2> block)
    {
        block.Clear();
        lock (_lock)
        {
            foreach (Voice voice in _voices)
                voice.MixInto(block);
        }

        _limiter.Apply(block);
    }

    /// <summary>Begins decoding the clip of every voice; the task ends when all are ready.</summary>
    internal Task LoadClips() => Task.WhenAll(_voices.Select(voice => voice.Load()));

    internal void Start(Voice voice)
    {
        Played?.Invoke(new PlayedSound(voice.Clip, voice.Gain, voice.Pitch));
        if (_connected)
            voice.Load();
        else if (!voice.Loop)
            voice.Stop();

        DropSpentVoices();
        if (_voices.Count >= MaxVoices)
            _voices.Find(static other => other is { IsPlaying: true, Loop: false })?.Stop();
        lock (_lock)
            _voices.Add(voice);
    }

    // Only the game's thread changes the list, so it alone may read it without the lock.
    private void DropSpentVoices()
    {
        foreach (Voice voice in _voices)
        {
            if (voice.Failure is { } failure && _broken.Add(voice.Clip))
                Log.Error($"[Mixer] Cannot play '{voice.Clip.Name}': {failure.Message}");
        }

        lock (_lock)
            _voices.RemoveAll(static voice => voice.HasEnded || voice.Failure != null);
    }
}
