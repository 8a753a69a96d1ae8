using Hollowspire.Engine.Assets;
using Hollowspire.Engine.World;
using Hollowspire.Scenes.Stage;
using Hollowspire.View.Effects;
using Hollowspire.View.Gameplay;

namespace Hollowspire.Scenes.Effects;

/// <summary>The first effect of each artifact: its emblem in a gold medallion that rises in a burst of light.</summary>
internal static class ArtifactEffects
{
    private const float Size = 2.4f;

    /// <summary>The effect of an artifact's emblem, by the name of its icon; null when there is no such icon.</summary>
    public static Spatial? Create(string name)
    {
        if (Art.Find($"icons/{name}") is not { } icon)
            return null;

        var spin = new SpinningWheel { DegreesPerSecond = -40 };
        return new Spatial($"{name}-effect")
        {
            Children =
            [
                // Above and to the left of the anchor, so that the hero stays in sight.
                new Spatial("Medallion")
                {
                    Position = new Vector3(-1, 2.5f, 0),
                    Scale = new Vector3(Size / 5.12f, Size / 5.12f, 1),
                    Components = [new RevealMotion()],
                    Children =
                    [
                        new SpriteNode("Glow", Art.Get("stage/glow")) { Scale = new Vector3(9, 9, 1), Color = Palette.Highlight, SortingOrder = StageLayer.Effects },
                        new SpriteNode("Halo", Art.Get("fx/artifact-halo")) { SortingOrder = StageLayer.Effects + 1, Components = [spin] },
                        new SpriteNode("Emblem", icon)
                        {
                            Scale = new Vector3(2.3f, 2.3f, 1),
                            SortingOrder = StageLayer.Effects + 2,
                            Components = [new BreathingScale { FromScale = new Vector2(0.96f), ToScale = new Vector2(1.04f), CycleSeconds = 0.6f }],
                        },
                        StageParticles.Sparkles(),
                    ],
                },
            ],
        };
    }
}
