/*
 * Particles are plain values in one list, born by Emit, either as a burst from Play or at a steady
 * rate from Update. Each Update ages and moves the living, removes the expired and only then adds
 * new ones, so newborns are first drawn at age zero. Enabling the node plays it, and disabling it
 * stops it and empties the list.
 */
using System.Runtime.InteropServices;
using Hollowspire.Engine.Graphics;
using Hollowspire.Engine.Timing;

namespace Hollowspire.Engine.World;

/// <summary>Throws out particles, which live in its own plane and so move along with it.</summary>
public sealed class ParticleEmitter(string name, ParticleStyle style) : Visual(name)
{
    private readonly List<Particle> _particles = [];
    /// <summary>
    /// The fraction of a particle still owed, carried from one frame to the next.
    /// </summary>
    private float _due;

    public TimeBase TimeBase { get; init; } = TimeBase.Scaled;

    public bool IsPlaying { get; private set; }

    public int Count => _particles.Count;

    private IRandom Random => Tree.System<IRandom>();

    public void Play()
    {
        IsPlaying = true;
        Emit(style.Burst);
    }

    /// <summary>Ends the births; those alive live out their time.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => _particles.Clear();

    public override void Draw(in WorldPen pen)
    {
        Sprite sprite = style.Sprite;
        foreach (Particle particle in _particles)
        {
            float life = particle.Age / particle.Lifetime;
            var across = new Vector3(Calc.Direction(particle.Spin * particle.Age) * particle.Size * style.SizeOverLife.Evaluate(life), 0);
            // The width edge turned a quarter counter-clockwise and scaled to the sprite's
            // proportions. For a 100 by 50 sprite, an edge of (0.2, 0) gives (0, 0.1), and half of
            // both is subtracted below to centre the particle on its position.
            Vector3 up = new Vector3(-across.Y, across.X, 0) * (sprite.Size.Y / sprite.Size.X);
            pen.Tinted(particle.Color.Faded(style.AlphaOverLife.Evaluate(life)))
                .Draw(sprite, Rect.Unit, new Vector3(particle.Position, 0) - (across + up) / 2, across, up);
        }
    }

    protected override void OnEnable() => Play();

    protected override void Update()
    {
        float delta = Time.DeltaOn(TimeBase);
        // Exponential decay, so two half steps damp the speed exactly as much as one whole step.
        float damping = MathF.Exp(-style.Drag * delta);
        // The references change the structs inside the list itself, so nothing may be added or
        // removed during this loop.
        foreach (ref Particle particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += delta;
            particle.Velocity = particle.Velocity * damping + style.Gravity * delta;
            particle.Position += particle.Velocity * delta;
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        if (!IsPlaying)
            return;

        // At a rate of 90 and 60 frames a second, 1.5 fall due: one is born and 0.5 is kept, so
        // the next frame bears two.
        _due += style.Rate * delta;
        Emit((int)_due);
        _due %= 1;
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    private void Emit(int count)
    {
        for (int i = 0; i < count; i++)
        {
            _particles.Add(new Particle
            {
                Position = Random.InsideUnitCircle() * style.Area,
                Velocity = Calc.Direction(Pick(style.Direction) * Calc.DegreesToRadians) * Pick(style.Speed),
                Lifetime = Pick(style.Lifetime),
                Size = Pick(style.Size),
                Spin = Pick(style.Spin) * Calc.DegreesToRadians,
                Color = Color.Lerp(style.Colors.From, style.Colors.To, Random.Fraction()),
            });
        }
    }

    private float Pick((float Min, float Max) range) => Random.Range(range.Min, range.Max);

    private record struct Particle(Vector2 Position, Vector2 Velocity, float Age, float Lifetime, float Size, float Spin, Color Color);
}
