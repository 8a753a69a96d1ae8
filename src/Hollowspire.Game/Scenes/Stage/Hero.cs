/*
 * Assembles the climber from a HeroRig, four step clips keyed from the two gaits, and the flames
 * and effects around him. The controller names the states and the animator holds a clip for each;
 * at its first frame a clip fires the footstep trigger and tells the StairFooting which toe now
 * stands on a stair. The order in the constructor matters, because keying the clips moves the rig
 * and the flame is placed by the rig's pose. AddFootsteps comes later, once the hero has a parent.
 */
using Hollowspire.Engine.Animation;
using Hollowspire.Engine.Assets;
using Hollowspire.Engine.Graphics;
using Hollowspire.Engine.World;
using Hollowspire.View.Animations;
using Hollowspire.View.Gameplay;

namespace Hollowspire.Scenes.Stage;

/// <summary>The climber: his rig and clips, the flame around him and the one in his hand.</summary>
internal sealed class Hero : Spatial
{
    /// <summary>
    /// Seconds from the trigger to the dust and the jolt. One value serves both gaits: it falls
    /// just before the foot lands at 0.4 s in Run and 0.1 s before it does at 0.48 s in Walk.
    /// </summary>
    private const float LandingDelay = 0.38f;

    /// <summary>
    /// Shifts the rim, which is sorted behind the limbs, slightly up and to the right so that it
    /// shows along that edge.
    /// </summary>
    private static readonly Vector3 RimOffset = new(0.028f, 0.017f, 0);

    private readonly HeroRig _rig = new();
    private readonly AnimationStepTrigger _trigger = new();
    private readonly StairFooting _footing;

    public Hero(PerfectStairsTreadmill treadmill, SpeedLines lines, SpeedLines fastLines) : base("Rungard")
    {
        var controller = new CharacterAnimController
        {
            Lines = lines,
            HighSpeedLines = fastLines,
            LinesMaxStepsPerSecond = 5,
            FastLeftStepClipDuration = Gait.Run.Length,
            FastRightStepClipDuration = Gait.Run.Length,
            StateCrossFadeDuration = 0.05f,

            // Each of the stairs' beats, 1.8 s apart, restarts this wait. Were it as long, he would stand still while Vyre comes in.
            AutoStepInterval = 1.6f,
        };
        // The far toe is the standing one in a step of the right foot, which is the step whose end
        // he is posed in below.
        _footing = new StairFooting(treadmill, _rig.FarLeg.Toe);
        var animator = new Animator(
        [
            Step(CharacterAnimController.LeftStepStateName, Gait.Walk, left: true),
            Step(CharacterAnimController.RightStepStateName, Gait.Walk, left: false),
            Step(CharacterAnimController.FastLeftStepStateName, Gait.Run, left: true),
            Step(CharacterAnimController.FastRightStepStateName, Gait.Run, left: false),
        ]);
        // Keying the clips left the rig in the last pose sampled, the end of a running step. This
        // puts him at the end of a walking step instead, and it has to happen before the hand
        // flame is placed at the palm. A left step starts from this very pose: far toe on the
        // lower stair, near toe on the upper.
        Gait.Walk.Pose(_rig, left: false, progress: 1);

        // Must be made before Aura() is called, which puts it among its children. It stays hidden
        // until something makes it active; StageRoot hands it to the BossVyreVisuals.
        BossBlaze = Blaze("BossBlaze", "blaze-boss", StageLayer.Blaze + 1, wavesPerSecond: 1.9f);
        BossBlaze.Scale = new Vector3(1.2f, 1.08f, 1);
        BossBlaze.Active = false;
        BossBlaze.Attach(new FadeIn());

        // Rig and aura share this node with the footing, so they can move together while the hero
        // himself, whom the camera follows, stands still.
        Add(new Spatial("Body") { Components = [_footing], Children = [_rig.Hips, Aura()] });
        // Added after the clips were keyed, so none of them has a track for it.
        _rig.Hips.Add(new RimLight("RimLight", _rig.Hips) { Position = RimOffset, SortingOrder = StageLayer.Hero - 1 });
        // The flame is the hero's child and not the palm's: it follows the hand's position but
        // stays upright as the forearm turns.
        Follow(Add(HandFlame()), _rig.Palm, Vector2.Zero);
        Components = [_trigger, animator, controller, GhostTrail()];
    }

    public SpriteNode BossBlaze { get; }

    /// <summary>Adds the dust and the jolt of each step. They stand beside the hero, so that the dust outlives his being hidden.</summary>
    public void AddFootsteps()
    {
        // The hero must already be a child of the stage, or there is no parent to add to.
        Spatial footsteps = Parent!.Add(new Spatial("Footsteps"));
        footsteps.Attach(new StepCameraShake { TriggerDelay = LandingDelay });
        footsteps.Attach(new StepSmokeBurst(StageParticles.Dust) { TriggerDelay = LandingDelay });
        // Measured from the body and not from a toe, so the dust rises a little behind the spot
        // where the front toe lands, at (0.68, -1.315).
        Follow(footsteps, _footing.Node, Gait.FrontToe + new Vector2(-0.3f, 0.02f));
    }

    /// <summary>
    /// Moves the node to the bone first and calibrates after, so that the follower starts from the
    /// intended offset. The offset is in world units and is not turned with the bone.
    /// </summary>
    private static void Follow(Spatial node, Spatial bone, Vector2 offset)
    {
        node.WorldPosition = bone.WorldPosition + new Vector3(offset, 0);
        node.Attach(new SpriteRigFollower()).Calibrate(bone, followRotation: false);
    }

    private static RipplingSprite Blaze(string name, string art, int order, float wavesPerSecond) => new(name, Art.Get($"hero/{art}"))
    {
        SortingOrder = order,
        Rises = true,
        Amplitude = 0.15f,
        Waves = 1.6f,
        WavesPerSecond = wavesPerSecond,
    };

    private static SpriteNode Glow(Color color, Vector2 center, float width, int order) => new("Glow", Art.Get("stage/glow"))
    {
        Position = new Vector3(center, 0),
        Scale = new Vector3(width, width, 1),
        Color = color,
        SortingOrder = order,
    };

    /// <summary>
    /// The glow is sorted behind the stairs and the hero, the flame itself in front of all his
    /// limbs, whose highest order is 14.
    /// </summary>
    private static Spatial HandFlame() => new("HandFlame")
    {
        Children =
        [
            Glow(Color.Hex(0xfbefff), new Vector2(0, 0.5f), 1.6f, StageLayer.Blaze + 4),
            new RipplingSprite("Flame", Art.Get("hero/hand-flame"))
            {
                Position = new Vector3(0, 0.2f, 0),
                SortingOrder = StageLayer.Hero + 20,
                Rises = true,
                Amplitude = 0.05f,
                WavesPerSecond = 1.7f,
                Components = [new BreathingScale { FromScale = new Vector2(0.94f, 1.08f), CycleSeconds = 0.4f }],
            },
        ],
    };

    // The stairs start to move as he pushes off, so that he climbs on the spot.
    private AnimationClip Step(string name, Gait gait, bool left) => gait.Clip(name, _rig, left) with
    {
        Trigger = left ? CharacterAnimController.StepLeftTrigger : CharacterAnimController.StepRightTrigger,
        Events = [new(0, _trigger.OnFootstepFrame), new(0, () => _footing.StandingToe = (left ? _rig.NearLeg : _rig.FarLeg).Toe)],
    };

    /// <summary>
    /// From back to front: glow, boss blaze, blaze and embers, all behind the stairs. The sparkles
    /// alone have an order between the ghosts and the hero.
    /// </summary>
    private Spatial Aura() => new("Aura")
    {
        Components = [new VyreSilhouetteLeash { BaselineFollow = 8, DriftFollow = 0.4f }],
        Children =
        [
            Glow(Palette.Vyre.WithAlpha(0.6f), new Vector2(0, 0.4f), 4.6f, StageLayer.Blaze),
            BossBlaze,
            Blaze("Blaze", "blaze", StageLayer.Blaze + 2, wavesPerSecond: 1.2f),
            StageParticles.Embers(),
            StageParticles.Sparkles(),
        ],
    };

    /// <summary>
    /// Additive blending only brightens what lies behind, so overlapping ghosts build up into light
    /// and do not cover the stairs.
    /// </summary>
    private CharacterGhostTrail GhostTrail() => new()
    {
        Figure = _rig.Hips,
        SortingOrderOffset = StageLayer.Ghosts - StageLayer.Hero,
        Tint = Color.Hex(0xc9b0ff),
        Glow = Color.Hex(0x6a2cf0),
        Blend = BlendMode.Additive,
        StartAlpha = 0.45f,
        MaxAlpha = 0.62f,
        MinLifetime = 0.45f,
        SpawnInterval = 0.3f,
        StartDriftDistance = 3,
        MaxDriftDistance = 6.5f,
        PoseUnitsPerSecondForMax = 8,
    };
}
