/*
 * Plays one clip on one bone and checks the pose and the events that come out. The clip turns the
 * bone from 0 to 100 degrees in a second and can be started by name, by cross-fade or by its
 * trigger. The constructor builds the scene afresh for each test case, and time passes only when a
 * test runs or steps the driver.
 */
using Hollowspire.Engine.Animation;
using Hollowspire.Engine.Hosting;
using Hollowspire.Engine.Maths;
using Hollowspire.Engine.Scenes;
using Hollowspire.Engine.Tests.Support;

namespace Hollowspire.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly Spatial _bone = new("Bone");
    private readonly List<float> _events = [];
    private readonly Animator _animator;
    private readonly Driver _app;

    public AnimatorTests()
    {
        var swing = new AnimationClip("Swing", 1, [new Track(_bone, Channel.Angle, Curve.Linear((0, 0), (1, 100)))])
        {
            Events = [.. new[] { 0, 0.5f, 1 }.Select(time => new ClipEvent(time, () => _events.Add(time)))],
            Trigger = "Go",
            SpeedParameter = "Direction",
        };
        _animator = _bone.Attach(new Animator([swing]));
        _app = Stagehand.Scene(_bone);
        // An eighth of a second is exact in binary, so frame times add up without rounding: 16
        // frames make 2 seconds.
        _app.FrameSeconds = 0.125;
    }

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// At a speed of 20 the first frame covers 0.125 * 20 = 2.5 seconds, more than the whole clip,
    /// yet the events must come once each and in order. At -1 the clip runs from its end to its
    /// start, and so do the events.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 100, new[] { 0, 0.5f, 1 })]
    [InlineData(20, 0, 100, new[] { 0, 0.5f, 1 })]
    [InlineData(-1, 1, 0, new[] { 1, 0.5f, 0 })]
    public void A_clip_raises_each_event_once_and_holds_its_last_pose(float direction, float from, float angle, float[] events)
    {
        _animator.SetParameter("Direction", direction);
        _animator.Play("Swing", from);
        _app.RunFor(2);

        Assert.Equal(events, _events);
        Assert.Equal(angle, _bone.Angle, 0.01f);
    }

    [Fact]
    public void A_cross_fade_starts_from_the_present_pose_and_takes_its_time_at_any_speed()
    {
        _bone.Angle = -50;
        _animator.Speed = 2;
        _animator.CrossFade("Swing", 0.5f);

        _app.RunFor(0.25);

        // After 0.25 seconds at double speed the clip stands at 0.5, an angle of 50, and the fade
        // of 0.5 seconds is half done: midway between -50 and 50 is 0. A fade that sped up too
        // would be over and give 50.
        Assert.Equal(0, _bone.Angle, 0.01f);
    }

    [Fact]
    public void A_trigger_starts_its_clip_unless_it_is_reset()
    {
        _animator.SetTrigger("Go");
        _animator.ResetTriggers();
        _app.Step();
        // Nothing was played before, so a clip here could only come from the trigger. The second
        // half shows that the same trigger does work when it is left set.
        Assert.Null(_animator.Current);

        _animator.SetTrigger("Go");
        _app.Step();
        Assert.Equal("Swing", _animator.Current?.Name);
    }
}
