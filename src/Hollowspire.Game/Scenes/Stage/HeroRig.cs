/*
 * Builds the hero's skeleton as a tree of sprites: the legs and the torso hang from the hips, and
 * head, cloak and arms from the torso. Angles add up along a branch, so turning the torso carries
 * everything on it, while the legs keep their own. The rig holds no motion itself; Gait, Hero and
 * Car pose it through its properties.
 */
using Hollowspire.Engine.Assets;
using Hollowspire.Engine.World;
using Hollowspire.View.Gameplay;

namespace Hollowspire.Scenes.Stage;

/// <summary>The hero's limbs, each hung on its joint. A limb at angle 0 points straight down.</summary>
internal sealed class HeroRig
{
    public HeroRig()
    {
        // A leg takes three orders: the thigh the given one, the foot the next, the shin the one
        // after. The far leg thus fills 3 to 5 and the near leg 6 to 8, and the torso follows at
        // 9.
        FarLeg = new HeroLeg("far", new Vector2(-0.03f, 0), StageLayer.Hero + 3);
        NearLeg = new HeroLeg("near", new Vector2(0.02f, 0), StageLayer.Hero + 6);

        Torso = Limb("torso", 0, 0, order: 9);
        // Width and height change in opposite directions, so the chest seems to breathe and not to
        // grow.
        Torso.Attach(new BreathingScale { FromScale = new Vector2(0.99f, 1.012f), ToScale = new Vector2(1.012f, 0.994f) });
        Head = Torso.Add(Limb("head", 0.02f, 1.08f, order: 11));
        Head.Add(Cloth("hair", 0, 0.364f, order: 10, amplitude: 0.04f));
        Torso.Add(Limb("mantle", 0, 0, order: 12));
        Cloak = Torso.Add(Cloth("cloak", -0.11f, 1.03f, order: 0, amplitude: 0.15f));

        FarArm = Torso.Add(Limb("arm-far", 0.073f, 0.894f, order: 1));
        FarForearm = FarArm.Add(Limb("forearm-far", 0, -0.582f, order: 2));
        // A bare point without a sprite, there for the hand flame to follow.
        Palm = FarForearm.Add(new Spatial("Palm") { Position = new Vector3(-0.17f, -0.64f, 0) });
        NearArm = Torso.Add(Limb("arm-near", -0.042f, 0.863f, order: 13));
        NearForearm = NearArm.Add(Limb("forearm-near", 0, -0.582f, order: 14));

        Hips = new Spatial("Hips") { Children = [FarLeg.Thigh, NearLeg.Thigh, Torso] };
    }

    public Spatial Hips { get; }

    public Spatial Torso { get; }

    /// <summary>
    /// Its angle is relative to the torso. Gait sets the torso to -lean and this to lean + 3, so
    /// the head stays 3 degrees off upright however far he bends.
    /// </summary>
    public Spatial Head { get; }

    public Spatial Cloak { get; }

    public Spatial FarArm { get; }

    public Spatial FarForearm { get; }

    /// <summary>The far hand, which carries the flame.</summary>
    public Spatial Palm { get; }

    public Spatial NearArm { get; }

    public Spatial NearForearm { get; }

    public HeroLeg FarLeg { get; }

    public HeroLeg NearLeg { get; }

    /// <summary>
    /// The name is also that of the picture: "torso" loads "hero/torso", so renaming a limb means
    /// renaming its art.
    /// </summary>
    private static SpriteNode Limb(string name, float x, float y, int order) =>
        new(name, Art.Get($"hero/{name}")) { Position = new Vector3(x, y, 0), SortingOrder = StageLayer.Hero + order };

    private static RipplingSprite Cloth(string name, float x, float y, int order, float amplitude) => new(name, Art.Get($"hero/{name}"))
    {
        Position = new Vector3(x, y, 0),
        SortingOrder = StageLayer.Hero + order,
        Amplitude = amplitude,
        WavesPerSecond = 1.1f,
    };
}
