using Hollowspire.Engine.Scenes;

namespace Hollowspire.Engine.Animation;

/// <summary>Plays one clip at a time on scaled time, fading each in from the pose that the rig had.</summary>
public sealed class Animator(IEnumerable<AnimationClip> clips) : Component
{
    private readonly Dictionary<string, AnimationClip> _clips = clips.ToDictionary(clip => clip.Name);
    private readonly Dictionary<string, float> _parameters = [];
    private readonly List<float> _fadingFrom = [];
    private AnimationClip? _triggered;
    private float _time;
    private float _fadeSeconds;
    private float _faded;
    private bool _justStarted;

    /// <summary>After the components that choose the clips, so that a clip shows in the frame in which it is started.</summary>
    public override int Order => 100;

    public float Speed { get; set; } = 1;

    public AnimationClip? Current { get; private set; }

    public bool HasClip(string name) => _clips.ContainsKey(name);

    /// <summary>Cuts to a clip, at a fraction of its length.</summary>
    public void Play(string name, float from = 0) => Start(_clips[name], from, 0);

    /// <summary>Starts a clip and blends into it over seconds that do not depend on <see cref="Speed"/>.</summary>
    public void CrossFade(string name, float seconds) => Start(_clips[name], 0, seconds);

    /// <summary>Starts the clip with that trigger at the next update, unless the triggers are reset first.</summary>
    public void SetTrigger(string trigger) => _triggered = _clips.Values.FirstOrDefault(clip => clip.Trigger == trigger);

    public void ResetTriggers() => _triggered = null;

    public void SetParameter(string name, float value) => _parameters[name] = value;

    protected override void Update()
    {
        if (_triggered is not null)
            Start(_triggered, 0, 0);
        ResetTriggers();
        if (Current is not { } clip)
            return;

        (float before, bool justStarted) = (_time, _justStarted);
        float speed = Speed * (clip.SpeedParameter is { } parameter ? _parameters.GetValueOrDefault(parameter, 1) : 1);
        float now = _time = Math.Clamp(before + speed * Time.Delta, 0, clip.Length);
        _faded += Time.Delta;
        _justStarted = false;
        Pose(clip);

        foreach ((float time, Action action) in clip.Events)
        {
            if (time == before ? justStarted : time >= MathF.Min(before, now) && time <= MathF.Max(before, now))
                action();
        }
    }

    private void Start(AnimationClip clip, float from, float fadeSeconds)
    {
        Current = clip;
        _time = Calc.Clamp01(from) * clip.Length;
        (_fadeSeconds, _faded, _justStarted) = (fadeSeconds, 0, true);
        _fadingFrom.Clear();
        foreach (Track track in clip.Tracks)
            _fadingFrom.Add(track.Value);
    }

    private void Pose(AnimationClip clip)
    {
        float weight = _faded < _fadeSeconds ? _faded / _fadeSeconds : 1;
        for (int i = 0; i < clip.Tracks.Length; i++)
            clip.Tracks[i].Value = Calc.Lerp(_fadingFrom[i], clip.Tracks[i].Curve.Evaluate(_time), weight);
    }
}
