/*
 * Runs the climbing character inside a whole game started by GameDriver and checks his steps,
 * speed effects, footing and dust. The test framework builds a new instance for each test, so each
 * begins with its own game and an empty clip list. The constructor hooks RecordClip to the static
 * step event, and the tests then advance the game and read either _clips or the scene tree.
 * Dispose must undo that hook, because a static event outlives the instance.
 */
using Hollowspire.Diagnostics;
using Hollowspire.Engine.Animation;
using Hollowspire.Engine.Maths;
using Hollowspire.Engine.Scenes;
using Hollowspire.Engine.World;
using Hollowspire.View.Animations;
using Hollowspire.View.Gameplay;

namespace Hollowspire.Game.Tests.View.Gameplay;

public sealed class ClimbTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Start();
    private readonly List<string> _clips = [];

    public ClimbTests() => CharacterAnimController.StepAnimationStarted += RecordClip;

    private Animator Animator => _game.Find<Animator>("Rungard");

    public void Dispose()
    {
        CharacterAnimController.StepAnimationStarted -= RecordClip;
        _game.Dispose();
    }

    [Fact]
    public void A_burst_of_requests_plays_two_steps_on_alternate_feet()
    {
        // All five requests arrive before a frame has run. One clip has started by 0.75 s and only
        // two by 1.55 s, so the burst must not turn into five hurried steps.
        for (int i = 0; i < 5; i++)
            _game.Find<CharacterAnimController>().QueueStep(isAutoStep: false);

        _game.RunFor(0.75);
        Assert.Equal(["Climb_Left"], _clips);

        _game.RunFor(0.8);
        Assert.Equal(["Climb_Left", "Climb_Right"], _clips);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.001)]
    public void Left_alone_he_keeps_climbing_whether_or_not_Vyre_comes_in(double vyrePerFrame)
    {
        for (int frame = 0; frame < 600; frame++)
        {
            if (vyrePerFrame > 0)
                _game.Earn(vyrePerFrame);
            _game.Step();
        }

        Assert.InRange(_clips.Count, 5, 6);
    }

    [Fact]
    public void Fast_clicking_brings_the_run_the_lines_and_the_ghosts_and_rest_takes_them_away()
    {
        // Density falls as the effect grows, so the resting value is taken first and the fast run
        // must bring it down by more than 0.15.
        SpeedLines lines = _game.Find<SpeedLines>("Lines_HighSpeed");
        float atRest = lines.Density;

        _game.ClickStage(60, perSecond: 12);
        Assert.EndsWith("FAST", _clips[^1]);
        Assert.True(lines.Density < atRest - 0.15f);
        Assert.NotNull(_game.Tree.Find("Rungard_Ghost"));

        _game.RunFor(6);
        Assert.Equal(atRest, lines.Density, 0.04f);
        Assert.Empty(_game.Tree.FindAll("Rungard_Ghost"));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(4, 1)]
    [InlineData(12, 1)]
    [InlineData(12, 0.28f)]
    [InlineData(12, 0)]
    public void One_foot_is_always_on_a_tread_and_both_are_when_he_stops(int clicksPerSecond, float timeScale)
    {
        Spatial[] toes = [_game.Find<Spatial>("Rungard/toe-near"), _game.Find<Spatial>("Rungard/toe-far")];
        Spatial hips = _game.Find<Spatial>("Rungard/Hips");
        Vector3 rest = hips.WorldPosition;
        // Offset from the centre of the stair under the near toe to that toe at rest. Added to the
        // centre of another stair, it gives the spot where a planted toe belongs there.
        Vector3 foothold = toes[0].WorldPosition - _game.Find<Box>("Cube (0)").WorldPosition;

        using (_game.Tree.Clock.Hold(timeScale))
        {
            for (int frame = 0; frame < 300; frame++)
            {
                // At 12 clicks per second a click falls on every 5th frame, at 4 on every 15th.
                // Click takes the place of Step on those frames.
                if (frame % (60 / clicksPerSecond) == 0)
                    _game.Click(GameDriver.StagePoint);
                else
                    _game.Step();
                Assert.Contains(toes, IsOnTread);
                Assert.InRange(Vector3.Distance(rest, hips.WorldPosition), 0, 1.6f);
            }
        }

        // The clock hold has ended here, so he comes to rest at normal speed even in the cases
        // that climbed with time slowed or stopped.
        _game.RunFor(2.2);
        _game.RunUntil(() => toes.All(IsOnTread), maxSeconds: 0.6);

        bool IsOnTread(Spatial toe) =>
            _game.Tree.FindAll<Box>().Any(stair => Vector3.Distance(stair.WorldPosition + foothold, toe.WorldPosition) < 0.02f);
    }

    [Fact]
    public void Each_step_leaves_dust_that_is_cleared_away()
    {
        _game.ClickStage(1, perSecond: 2);
        ParticleEmitter dust = _game.Find<ParticleEmitter>("Footsteps_StepSmoke");
        Assert.True(dust.Count > 0);

        _game.RunFor(3);
        Assert.True(dust.IsDestroyed);
    }

    [Fact]
    public void The_simple_climber_plays_its_clip_forwards_and_backwards_on_the_stairs_beat()
    {
        var bone = new Spatial("Bone");
        // The curve runs from 0 to 1 over one second, so X shows how far the clip has played:
        // forwards must end on 1, backwards on 0.
        var clip = new AnimationClip(ClimbCharacterView.StateName, 1, [new Track(bone, Channel.X, Curve.Linear((0, 0), (1, 1)))]);
        bone.Attach(new Animator([clip with { SpeedParameter = ClimbCharacterView.SpeedParameter }]));
        _game.Tree.Add(bone).Attach(new ClimbCharacterView());

        foreach (float end in (float[])[1, 0])
        {
            _game.Earn(1);
            _game.RunFor(2);
            Assert.Equal(end, bone.Position.X);
        }
    }

    private void RecordClip() => _clips.Add(Animator.Current!.Name);
}
