/*
 * Makes the stage's particle emitters, each call giving a new one with its style, sorting order
 * and, except for the dust, its place. Embers and sparkles go into the hero's aura and the exhaust
 * into the car, so their positions count from those nodes. The dust is handed over as a factory to
 * the step effect, which supplies the name.
 */
using Hollowspire.Engine.Assets;
using Hollowspire.Engine.World;

namespace Hollowspire.Scenes.Stage;

internal static class StageParticles
{
    /// <summary>
    /// Size over a particle's life: from nothing to full at 30 percent, then back to nothing. It
    /// lets embers and sparkles keep a constant alpha, since they vanish by shrinking; a sparkle
    /// that lives 2 s is largest at 0.6 s.
    /// </summary>
    private static readonly Curve Twinkle = Curve.Eased((0, 0), (0.3f, 1), (1, 0));

    /// <summary>Scraps of flame that tear off the top of the hero's blaze.</summary>
    public static ParticleEmitter Embers() => new("Embers", new ParticleStyle(Art.Get("hero/ember"))
    {
        Rate = 4,
        Area = new Vector2(1.1f, 0.4f),
        Lifetime = (0.7f, 1.1f),
        Direction = (100, 125),
        Speed = (0.9f, 1.5f),
        Size = (0.16f, 0.24f),
        SizeOverLife = Twinkle,
        AlphaOverLife = Curve.Linear((0, 1)),
    })
    {
        Position = new Vector3(-0.2f, 1.8f, 0),
        SortingOrder = StageLayer.Blaze + 3,
    };

    public static ParticleEmitter Sparkles() => new("Sparkles", new ParticleStyle(Art.Get("stage/sparkle"))
    {
        Rate = 6,
        Area = new Vector2(2.6f, 2.2f),
        Lifetime = (1.2f, 2),
        Direction = (110, 170),
        Speed = (0.1f, 0.4f),
        Size = (0.28f, 0.56f),
        Colors = (Color.White, Palette.Highlight),
        SizeOverLife = Twinkle,
        AlphaOverLife = Curve.Linear((0, 1)),
    })
    {
        Position = new Vector3(0, 0.5f, 0),
        SortingOrder = StageLayer.Ghosts + 1,
    };

    /// <summary>
    /// Has a burst and no rate: seven puffs at a time, thrown in a fan above the tread and soon
    /// slowed by the drag. They swell while they fade.
    /// </summary>
    public static ParticleEmitter Dust(string name) => new(name, new ParticleStyle(Art.Get("stage/dust"))
    {
        Burst = 7,
        Area = new Vector2(0.25f, 0.03f),
        Lifetime = (0.35f, 0.6f),
        Direction = (10, 170),
        Speed = (0.6f, 1.5f),
        Drag = 4,
        Size = (0.16f, 0.3f),
        Spin = (-90, 90),
        SizeOverLife = Curve.Eased((0, 0.5f), (1, 1.4f)),
        AlphaOverLife = Curve.Linear((0, 0.7f), (1, 0)),
    })
    {
        SortingOrder = StageLayer.Ghosts + 2,
    };

    /// <summary>
    /// Directions are around 180 degrees, so the smoke leaves backwards in the car's own frame. At
    /// 46 a second and lives of up to 0.6 s, at most about 28 puffs are there at once.
    /// </summary>
    public static ParticleEmitter Exhaust() => new("Exhaust", new ParticleStyle(Art.Get("stage/dust"))
    {
        Rate = 46,
        Lifetime = (0.35f, 0.6f),
        Direction = (170, 184),
        Speed = (6, 9),
        Drag = 1.5f,
        Size = (0.4f, 0.7f),
        Spin = (-200, 200),
        Colors = (Palette.Vyre, Palette.VyrePale),
        SizeOverLife = Curve.Eased((0, 0.5f), (1, 1.7f)),
    })
    {
        // In the car's units, behind the rear wheel at -1.75. The order puts the smoke in front of
        // the stairs but behind the car.
        Position = new Vector3(-3.35f, 0.64f, 0),
        SortingOrder = StageLayer.Ghosts,
    };
}
