using Hollowspire.Engine.World;

namespace Hollowspire.View.Effects;

/// <summary>Pops a picture into being, lets it float upwards, and fades it out before it is removed.</summary>
public sealed class RevealMotion : Component<Spatial>
{
    private const float PopSeconds = 0.35f;
    private const float FadeSeconds = 0.6f;

    /// <summary>Seconds until it has faded; the one who made it removes it.</summary>
    internal float Lifetime = 3;

    /// <summary>World units per second.</summary>
    internal float RiseSpeed = 0.25f;

    private (Visual Visual, float Alpha)[] _visuals = [];
    private Vector3 _scale;
    private float _age;

    protected override void OnCreate()
    {
        _scale = Node.Scale;
        _visuals = [.. Node.Subtree<Visual>().Select(visual => (visual, visual.Color.A))];
        Show(0);
    }

    protected override void Update() => Show(_age + Time.Delta);

    private void Show(float age)
    {
        Node.Position += Vector3.UnitY * (RiseSpeed * (age - _age));
        _age = age;
        Node.Scale = _scale * Ease.OutBack.Apply(Calc.Clamp01(age / PopSeconds));
        float opacity = Calc.Clamp01((Lifetime - age) / FadeSeconds);
        foreach ((Visual visual, float alpha) in _visuals)
            visual.Color = visual.Color.WithAlpha(alpha * opacity);
    }
}
