using Hollowspire.Engine.Assets;
using Hollowspire.Engine.Audio;
using Hollowspire.Engine.World;
using Hollowspire.View.Gameplay;
using Hollowspire.View.UI;

namespace Hollowspire.Scenes.Stage;

/// <summary>The hero at the wheel. Its origin lies on the ground between the wheels.</summary>
internal sealed class Car : Spatial
{
    public Car() : base("Car")
    {
        Angle = Staircase.SlopeDegrees;
        Scale = new Vector3(1.15f, 1.15f, 1);
        Children =
        [
            Driver(),
            new SpriteNode("Bodywork", Art.Get("stage/car")) { SortingOrder = StageLayer.Car },
            Wheel("RearWheel", -1.75f),
            Wheel("FrontWheel", 1.9f),
            StageParticles.Exhaust(),
            new SpriteNode("Headlight", Art.Get("stage/glow"))
            {
                Position = new Vector3(3.1f, 1.62f, 0),
                Scale = new Vector3(2.6f, 1.5f, 1),
                Color = Palette.Highlight,
                SortingOrder = StageLayer.Car - 1,
            },
        ];
    }

    /// <summary>The view that swaps the hero for this car.</summary>
    public CarView View(Hero hero) => new()
    {
        CarWorldSprite = this,
        RungardRoot = hero,
        CarWorldXOffset = 0.6f,
        CarWorldYOffset = -1.24f,
        CarAudio = Parent!.Attach(new AudioSource()),
        CarStartSfx = AudioClip.Find("views/car-start"),
        CarEndSfx = AudioClip.Find("views/car-end"),
    };

    private static SpriteNode Wheel(string name, float x) => new(name, Art.Get("stage/car-wheel"))
    {
        Position = new Vector3(x, 0.62f, 0),
        SortingOrder = StageLayer.Car + 1,
        Components = [new SpinningWheel { DegreesPerSecond = 720 }],
    };

    private static Spatial Driver()
    {
        var rig = new HeroRig();
        rig.FarLeg.Thigh.Active = rig.NearLeg.Thigh.Active = false;
        rig.Hips.Position = new Vector3(-0.62f, 1.05f, 0);
        (rig.Torso.Angle, rig.Head.Angle, rig.Cloak.Angle) = (-4, 2, -32);
        (rig.FarArm.Angle, rig.FarForearm.Angle) = (150, 22);
        (rig.NearArm.Angle, rig.NearForearm.Angle) = (48, 48);
        return rig.Hips;
    }
}
