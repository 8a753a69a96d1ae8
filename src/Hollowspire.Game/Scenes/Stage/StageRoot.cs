/*
 * Composes the whole stage and wires its parts together. The treadmill is shared by the stairs,
 * which carry it, and the hero, whose footing reads it; the stairs are placed from the hero's
 * position and his front toe, so moving him moves them too. Once the children are in place, the
 * controllers for mood, buffs, artifacts and bosses are attached with the nodes they act on. The
 * car's view and the footsteps come last, as they add nodes to the finished stage.
 */
using Hollowspire.Engine.Assets;
using Hollowspire.Engine.World;
using Hollowspire.Scenes.Effects;
using Hollowspire.View.Effects;
using Hollowspire.View.Gameplay;
using Hollowspire.View.UI;

namespace Hollowspire.Scenes.Stage;

/// <summary>The world behind the interface. At the hero's depth a unit is 100 screen units, and the origin is mid-screen.</summary>
internal sealed class StageRoot : Spatial
{
    private const float CameraDistance = 16;
    /// <summary>
    /// With the distance of 16 this shows 2 * 16 * tan(18.65°) = 10.8 units of height at the hero's
    /// depth, or 1080 screen units. Change one and the other must follow.
    /// </summary>
    private const float FieldOfView = 37.3f;

    private static readonly Vector3 HeroPosition = new(0.9f, -0.845f, 0);
    private static readonly Color Moonlight = Color.Hex(0xf4f8ff);
    private static readonly Color BossLight = Color.Hex(0xff9a94);
    private static readonly Color HypeLight = Color.Hex(0xffe49a);

    /// <param name="drive">The car's button in the dock.</param>
    public StageRoot(DockButton drive) : base("Stage")
    {
        // One step shifts the stairs down and to the left by exactly one stair, (-1.2, -0.6), so
        // he climbs without leaving his place.
        var treadmill = new PerfectStairsTreadmill { StepOffset = new Vector3(-Staircase.Step, 0), SmoothTime = 0.24f };
        SpeedLines lines = Lines("Lines", count: 26, ranks: (0.3f, 0.55f), speed: (3, 7));
        SpeedLines fastLines = Lines("Lines_HighSpeed", count: 34, ranks: (0.46f, 0.7f), speed: (20, 34));
        // These go to the car, which takes them as its own child and resets their angle; hence
        // they are missing from the stage's children below but still belong to the mood
        // controller's lines.
        SpeedLines carLines = Lines("Lines (1)", count: 40, ranks: (0.1f, 0.2f), speed: (26, 40));
        var stairwell = new Stairwell();

        Hero = new Hero(treadmill, lines, fastLines) { Position = HeroPosition };
        var car = new Car(carLines);
        Camera = new Camera("Main Camera")
        {
            Position = new Vector3(0, 0, -CameraDistance),
            FieldOfView = FieldOfView,
            Components = [new CameraFollow { Target = Hero }, new SpeedPostProcessController(), new CameraShaker()],
        };
        var light = new Light("w") { Position = new Vector3(1.2f, -2.4f, 0), Color = Moonlight, Ambient = Color.Hex(0x5a5090), Range = 10 };
        // The toe's point is (0.9 + 0.98, -0.845 - 1.335) = (1.88, -2.18), where a stair must lie
        // for the foot to meet it.
        Spatial stairs = Staircase.Build(HeroPosition.AsVector2() + Gait.FrontToe, treadmill);

        Children = [Camera, light, stairwell, stairs, lines, fastLines, Hero, car];
        Attach(new StageMoodController { Lines = [lines, fastLines, carLines], BossColor = BossLight, HypeColor = HypeLight });
        Attach(new ScreenBuffDebuffEffectsView { BgFaceVideo = stairwell.Face });
        // The canvas anchor hangs from the camera, and its depth cancels the camera's distance,
        // which puts it at the hero's depth while it moves with the view.
        Attach(new ArtifactEffectSpawner
        {
            CharacterAnchor = Hero,
            CanvasAnchor = Camera.Add(new Spatial("ScreenCentre") { Position = new Vector3(0, -2.6f, CameraDistance) }),
            StairCenterAnchor = stairs,
            BossSlotAnchor = stairwell.Window,
            Templates = ArtifactEffects.Create,
        });
        // All three start out inactive.
        Attach(new BossVyreVisuals { VyreObjects = [stairwell.BossWindow, stairwell.LoomingShape, Hero.BossBlaze] });
        CarView = car.AddView(this, Hero, drive);
        // Needs the hero's parent, so it must stay after the children are set.
        Hero.AddFootsteps();
    }

    public Camera Camera { get; }

    /// <summary>Stands still at the height of his hips; only his body moves with the steps.</summary>
    public Hero Hero { get; }

    public CarView CarView { get; }

    private static SpeedLines Lines(string name, int count, (float, float) ranks, (float, float) speed) =>
        new(name, Art.Get("stage/speed-line"), Moonlight)
        {
            Position = new Vector3(0, 1, 0),
            Angle = Staircase.SlopeDegrees,
            Band = new Vector2(26, 8),
            Count = count,
            Ranks = ranks,
            Speed = speed,
            Color = Color.White.WithAlpha(0.42f),
            SortingOrder = StageLayer.SpeedLines,
        };
}
