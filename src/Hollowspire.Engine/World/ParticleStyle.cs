using Hollowspire.Engine.Graphics;

namespace Hollowspire.Engine.World;

/// <summary>How an emitter's particles are born, move and look. Each pair is a range to draw from; lengths are in world units.</summary>
public sealed record ParticleStyle(Sprite Sprite)
{
    /// <summary>How many are born the moment the emitter is played.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born each second while it plays.</summary>
    public float Rate { get; init; }

    /// <summary>Half the width and height of the ellipse in which they are born.</summary>
    public Vector2 Area { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (1, 1);

    /// <summary>In degrees, counter-clockwise from the x axis.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    public (float Min, float Max) Speed { get; init; } = (1, 1);

    /// <summary>The sprite's width.</summary>
    public (float Min, float Max) Size { get; init; } = (0.2f, 0.2f);

    /// <summary>In degrees per second.</summary>
    public (float Min, float Max) Spin { get; init; }

    public (Color From, Color To) Colors { get; init; } = (Color.White, Color.White);

    public Vector2 Gravity { get; init; }

    /// <summary>The rate, per second, at which they lose their speed.</summary>
    public float Drag { get; init; }

    /// <summary>Multiplies the size from birth (0) to death (1).</summary>
    public Curve SizeOverLife { get; init; } = Curve.Linear((0, 1));

    /// <summary>Multiplies the opacity from birth (0) to death (1).</summary>
    public Curve AlphaOverLife { get; init; } = Curve.Linear((0, 1), (1, 0));
}
