/*
 * A reusable particle that starts inactive, flies after Launch and switches itself off when its
 * life is spent. SparkFx reads the Active flag to find sparks it can launch again, so the flag is
 * all that marks one as free.
 */
using Hollowspire.Engine.Assets;
using Hollowspire.Engine.Graphics;

namespace Hollowspire.View.Effects;

/// <summary>One spark of a burst. It slows, shrinks and fades on unscaled time, and is inactive once it has gone out.</summary>
internal sealed class Spark : Image
{
    private const float DragPerSecond = 4.5f;
    private const float Shrinkage = 0.55f;

    private Vector2 _velocity;
    private float _age;
    private float _life;

    public Spark() : base("Spark")
    {
        Sprite = Art.Get("fx/spark");
        Blend = BlendMode.Additive;
        Active = false;
    }

    public void Launch(Vector2 position, Vector2 velocity, float life, float size, Color color)
    {
        (_velocity, _age, _life) = (velocity, 0, life);
        (Position, Size, Scale, Color) = (position, new Vector2(size), Vector2.One, color);
        Active = true;
    }

    protected override void Update()
    {
        _age += Time.UnscaledDelta;
        float spent = _age / _life;
        if (spent >= 1)
        {
            Active = false;
            return;
        }

        // Without the clamp, a frame longer than about 0.22 seconds would make the factor negative
        // and throw the spark backwards.
        _velocity *= Calc.Clamp01(1 - DragPerSecond * Time.UnscaledDelta);
        Position += _velocity * Time.UnscaledDelta;
        // Fades faster than it shrinks: at half its life the alpha is 0.25 and the scale 0.725.
        Alpha = (1 - spent) * (1 - spent);
        Scale = new Vector2(1 - Shrinkage * spent);
    }
}
