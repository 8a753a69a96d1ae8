namespace Hollowspire.View.Effects;

/// <summary>Adds a fading tremor to wherever the camera has been put this frame.</summary>
public sealed class CameraShaker : Component<Spatial>
{
    private const float NoiseFrequency = 35;
    private const float SeedRange = 1000;
    private const float ShortestSeconds = 0.01f;

    private float _intensity;
    private float _duration;
    private float _elapsed;
    private Vector2 _noiseSeed;

    /// <summary>After everything that moves the camera.</summary>
    public override int Order => 2000;

    /// <summary>How far the shake has moved the camera at present.</summary>
    public Vector3 Offset { get; private set; }

    /// <summary>Starts a shake in place of any that runs.</summary>
    public void Shake(float intensity, float duration)
    {
        _elapsed = 0;
        _intensity = MathF.Max(0, intensity);
        _duration = MathF.Max(ShortestSeconds, duration);
        _noiseSeed = Tree.System<IRandom>().InsideUnitCircle() * SeedRange;
    }

    protected override void LateUpdate()
    {
        if (_elapsed >= _duration)
            return;

        _elapsed += Time.Delta;
        float reach = _intensity * Calc.SmoothStep(1, 0, _elapsed / _duration);
        float along = (float)(Time.UnscaledNow * NoiseFrequency);
        Vector3 offset = new Vector3(Swing(_noiseSeed.X, along), Swing(_noiseSeed.Y, along), 0) * reach;
        Node.Position = Node.Position - Offset + offset;
        Offset = offset;
    }

    private static float Swing(float seed, float along) => 2 * Noise.Perlin(seed, along) - 1;
}
