using Hollowspire.Engine.Animation;

namespace Hollowspire.Scenes.Stage;

/// <summary>A way of climbing one stair, from which the hero's clips are keyed.</summary>
/// <param name="Length">The clip's length in seconds.</param>
/// <param name="Stride">The seconds until the swinging foot has landed; the rest of the clip holds that pose.</param>
/// <param name="Ease">From 0 (an even pace, for running on) to 1 (starting and ending at rest).</param>
/// <param name="Lean">How far he bends forwards, in degrees.</param>
/// <param name="Vigour">Scales the lift of the knee, the swing of the arm and the flight of the cloak.</param>
internal sealed record Gait(float Length, float Stride, float Ease, float Lean, float Vigour)
{
    public static readonly Gait Walk = new(Length: 0.93333334f, Stride: 0.48f, Ease: 1, Lean: 16, Vigour: 1);
    public static readonly Gait Run = new(Length: 0.5f, Stride: 0.4f, Ease: 0.15f, Lean: 25, Vigour: 1.35f);

    /// <summary>Where the toe on the upper stair rests, seen from the hips.</summary>
    public static readonly Vector2 FrontToe = new(0.98f, -1.335f);

    private const int Keys = 16;
    private const float RearHeelDegrees = -28;
    private const float Bob = 0.12f;

    private static readonly Vector2 Lift = new(-0.3f, 0.42f);

    /// <summary>Poses the rig at a fraction of the way through a step. His left foot is the far one.</summary>
    public void Pose(HeroRig rig, bool left, float progress)
    {
        float arc = MathF.Sin(progress * MathF.PI);
        Vector2 bob = Vector2.UnitY * (Bob * arc);
        Vector2 rearToe = FrontToe - Staircase.Step;
        (HeroLeg swinging, HeroLeg standing) = left ? (rig.FarLeg, rig.NearLeg) : (rig.NearLeg, rig.FarLeg);

        rig.Hips.Position = new Vector3(bob, 0);
        standing.Reach(Vector2.Lerp(FrontToe, rearToe, progress) - bob, RearHeelDegrees * progress * progress * progress);
        swinging.Reach(
            Vector2.Lerp(rearToe, FrontToe, Calc.SmoothStep(0, 1, progress)) + Lift * (arc * Vigour) - bob,
            RearHeelDegrees * (1 - progress + arc * (1 - progress)));

        float lean = Lean + 4 * arc;
        float armForward = left ? progress : 1 - progress;
        rig.Torso.Angle = -lean;
        rig.Head.Angle = lean + 3;
        rig.Cloak.Angle = lean - (Vigour - 1) * 40 - 5 * arc;
        rig.FarArm.Angle = lean + 68 - 3 * arc;
        rig.FarForearm.Angle = 54 + 3 * arc;
        rig.NearArm.Angle = Calc.Lerp(-46, 4, armForward) * Vigour;
        rig.NearForearm.Angle = Calc.Lerp(50, 72, armForward) * Vigour;
    }

    /// <summary>Keys one step by posing the rig through it.</summary>
    public AnimationClip Clip(string name, HeroRig rig, bool left)
    {
        Spatial[] bones = [.. rig.Hips.Subtree<Spatial>()];
        Track[] tracks =
        [
            new(rig.Hips, Channel.Y, Sample(() => rig.Hips.Position.Y)),
            .. bones.Select(bone => new Track(bone, Channel.Angle, Sample(() => bone.Angle))),
        ];
        return new AnimationClip(name, Length, tracks);

        Curve Sample(Func<float> value) => Curve.Linear([.. Enumerable.Range(0, Keys + 1).Select(key =>
        {
            float time = (float)key / Keys;
            Pose(rig, left, Calc.Lerp(time, Calc.SmoothStep(0, 1, time), Ease));
            return (time * Stride, value());
        })]);
    }
}
