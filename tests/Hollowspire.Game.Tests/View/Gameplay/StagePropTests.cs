/*
 * Tests the parts that move the stage's props: the stair treadmill, the silhouette leash, the
 * sprite follower and the breathing scale. Most tests add small nodes of their own to a running
 * game, attach the component with chosen settings, and compare the nodes' poses after a few
 * frames. The treadmill is driven through the static AnimationStepTrigger, so no character has to
 * climb.
 */
using Hollowspire.Diagnostics;
using Hollowspire.Engine.Scenes;
using Hollowspire.View.Gameplay;

namespace Hollowspire.Game.Tests.View.Gameplay;

public sealed class StagePropTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Start();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(1, new[] { 3, 0, 2 })]
    [InlineData(100_001, new[] { 3, 0, 2 })]
    [InlineData(6, new[] { 2, 3, 1 })]
    public void The_stair_that_leaves_the_bottom_returns_at_the_top(int steps, int[] places)
    {
        // The uneven 0, 1.2 and 3 count as places 0, 1 and 3 of four. One step takes 1 from each
        // and wraps, giving 3, 0, 2. Six steps act like two, giving 2, 3, 1, and 100,001 act like
        // one.
        Spatial[] stairs = [.. new[] { 0, 1.2f, 3 }.Select(x => new Spatial("Cube") { Position = new Vector3(x, 0, 0) })];
        _game.Tree.Add(new Spatial("Flight") { Children = stairs, Components = [new PerfectStairsTreadmill { SmoothTime = 0 }] });

        for (int i = 0; i < steps; i++)
            AnimationStepTrigger.FireVisualStep();
        _game.Step();

        Assert.Equal(places.Select(place => new Vector3(place, place / 2f, 0)), stairs.Select(stair => stair.Position));
    }

    [Fact]
    public void A_burst_of_steps_is_followed_at_a_limited_speed()
    {
        for (int i = 0; i < 100; i++)
            AnimationStepTrigger.FireVisualStep();
        _game.RunFor(1);

        // Lag is what remains to be travelled, so 100 minus Lag is the distance covered in one
        // second.
        Assert.InRange(100 - _game.Find<PerfectStairsTreadmill>().Lag, 15, 25);
    }

    /// <summary>
    /// The body jumps by 1. With follow 0 nothing gets through, with follow 1 all of it does, and a
    /// drift limit of 0.1 cuts it to 0.1. A limit of 0 therefore means no limit.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 0, 1)]
    [InlineData(1, 0.1f, 0.1f)]
    public void The_leash_lets_its_share_of_a_jerk_through(float follow, float maxDrift, float moved)
    {
        var silhouette = new Spatial("Silhouette") { Components = [new VyreSilhouetteLeash { DriftFollow = follow, MaxDrift = maxDrift }] };
        Spatial body = _game.Tree.Add(new Spatial("Body") { Children = [silhouette] });
        _game.Step();

        body.Position = Vector3.UnitX;
        _game.Step();

        Assert.Equal(moved, silhouette.WorldPosition.X, 0.02f);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 40)]
    public void The_leash_puts_back_its_own_turn_and_size_only_when_it_locks_its_pose(bool locked, float angle)
    {
        var silhouette = new Spatial("Silhouette") { Components = [new VyreSilhouetteLeash { LockLocalPose = locked }] };
        _game.Tree.Add(new Spatial("Body") { Children = [silhouette] });
        _game.Step();

        (silhouette.Angle, silhouette.Scale) = (40, new Vector3(2));
        _game.Step();

        Assert.Equal(angle, silhouette.Angle, 0.01f);
        Assert.Equal(locked ? 1 : 2, silhouette.Scale.X, 0.01f);
    }

    /// <summary>
    /// The prop starts 1 to the right of the bone, which moves to (5, 0) and turns by 90 degrees.
    /// Following both turns the offset to (0, 1), giving (5, 1); position alone gives (6, 0);
    /// rotation alone leaves the prop at (1, 0). The rig's own shift and tilt must not show in
    /// these local values.
    /// </summary>
    [Theory]
    [InlineData(true, true, 5, 1, 90)]
    [InlineData(true, false, 6, 0, 0)]
    [InlineData(false, true, 1, 0, 90)]
    public void A_follower_keeps_its_offset_from_the_bone(bool position, bool rotation, float x, float y, float angle)
    {
        Spatial bone = new("Bone"), prop = new("Prop") { Position = Vector3.UnitX };
        _game.Tree.Add(new Spatial("Rig") { Position = new Vector3(7, 7, 0), Angle = 30, Children = [bone, prop] });
        prop.Attach(new SpriteRigFollower()).Calibrate(bone, null, position, rotation);

        (bone.Position, bone.Angle) = (new Vector3(5, 0, 0), 90);
        _game.Step(2);

        Assert.Equal(0, Vector3.Distance(new Vector3(x, y, 0), prop.Position), 0.001f);
        Assert.Equal(angle, prop.Angle, 0.01f);
    }

    [Fact]
    public void Breathing_does_not_change_the_size_of_a_node_that_is_hidden_and_shown()
    {
        Spatial node = _game.Tree.Add(new Spatial("Node") { Components = [new BreathingScale()] });
        // If each showing took the current, already breathing scale as the new base size, the
        // error would build up over twenty rounds and leave the range.
        for (int i = 0; i < 20; i++)
        {
            _game.Step();
            node.Active = false;
            node.Active = true;
        }

        _game.Step();
        Assert.InRange(node.Scale.X, 0.98f, 1.01f);
    }
}
