/*
 * Builds the car from sprites, a seated copy of the hero's rig, exhaust and speed lines, all in
 * the car's own upright frame; the root then tilts and scales the whole. AddView is a second step,
 * for it needs the stage and the hero: it adds the countdown badge on a canvas of its own and
 * attaches the CarView that ties button, badge, car, hero and sounds together.
 */
using Hollowspire.Engine.Assets;
using Hollowspire.Engine.Audio;
using Hollowspire.Engine.World;
using Hollowspire.View.Gameplay;
using Hollowspire.View.UI;

namespace Hollowspire.Scenes.Stage;

/// <summary>The hero at the wheel. Its origin lies on the ground between the wheels.</summary>
internal sealed class Car : Spatial
{
    public Car(SpeedLines lines) : base("Car")
    {
        // The lines arrive already turned to the slope. As children of the tilted car they would
        // get that angle twice, about 53 degrees in place of 26.6.
        lines.Angle = 0;
        Angle = Staircase.SlopeDegrees;
        // Positions below are in units before this scale: the rear wheel at -1.75 ends up about
        // 2.01 behind the origin.
        Scale = new Vector3(1.15f, 1.15f, 1);
        Children =
        [
            lines,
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

    /// <summary>Adds to the stage the view that swaps the hero for this car, and the badge that counts the ride down.</summary>
    /// <param name="drive">The car's button in the dock.</param>
    public CarView AddView(Node stage, Hero hero, DockButton drive)
    {
        var label = new Label("DrivingLabel") { Place = Place.Fill(new Insets(20, 0)), Style = Styles.Strong(22), Color = Palette.Gold };
        var badge = new Pane("CarBadge", PaneShape.Pill) { Place = Place.At(Anchor.Bottom, 372, 168, 240, 40), Children = [label] };
        stage.Add(new Canvas("CarCanvas") { SortOrder = Layers.Hud, Children = [badge] });

        // The Y offset is negative because the hero's origin is at his hips, while the car's is on
        // the ground.
        return stage.Attach(new CarView
        {
            DriveButton = drive,
            ActiveRoot = badge,
            ActiveLabel = label,
            CarWorldSprite = this,
            RungardRoot = hero,
            CarWorldXOffset = 0.6f,
            CarWorldYOffset = -1.275f,
            CarAudio = stage.Attach(new AudioSource()),
            CarStartSfx = AudioClip.Find("views/car-start"),
            CarEndSfx = AudioClip.Find("views/car-end"),
        });
    }

    /// <summary>
    /// Turns twice a second, and is sorted one order in front of the bodywork.
    /// </summary>
    private static SpriteNode Wheel(string name, float x) => new(name, Art.Get("stage/car-wheel"))
    {
        Position = new Vector3(x, 0.62f, 0),
        SortingOrder = StageLayer.Car + 1,
        Components = [new SpinningWheel { DegreesPerSecond = 720 }],
    };

    /// <summary>
    /// Uses a rig of its own, so posing the driver leaves the climbing hero alone. The limbs'
    /// orders stay below StageLayer.Car, which puts him behind the bodywork.
    /// </summary>
    private static Spatial Driver()
    {
        var rig = new HeroRig();
        // Shins and feet hang from the thighs, so these two switches hide both legs whole.
        rig.FarLeg.Thigh.Active = rig.NearLeg.Thigh.Active = false;
        rig.Hips.Position = new Vector3(-0.62f, 1.2f, 0);
        (rig.Torso.Angle, rig.Head.Angle, rig.Cloak.Angle) = (-4, 2, -32);
        (rig.FarArm.Angle, rig.FarForearm.Angle) = (150, 22);
        (rig.NearArm.Angle, rig.NearForearm.Angle) = (44, 42);
        return rig.Hips;
    }
}
