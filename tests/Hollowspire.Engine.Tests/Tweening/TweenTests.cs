/*
 * Checks the timing and the ending of tweens on one UiNode, shown on a canvas by Stagehand.
 * Animate starts a chain of steps that changes the node as the Driver runs frames, so the values
 * are read after RunFor.
 */
using Hollowspire.Engine.Hosting;
using Hollowspire.Engine.Scenes;
using Hollowspire.Engine.Tests.Support;
using Hollowspire.Engine.Tweening;
using Hollowspire.Engine.Ui;

namespace Hollowspire.Engine.Tests.Tweening;

public sealed class TweenTests
{
    private readonly UiNode _node = new("Node");

    [Fact]
    public void Steps_run_side_by_side_until_a_wait_and_start_from_where_the_last_ended()
    {
        using Driver app = Stagehand.Canvas(_node);
        // Fade and turn share the first second, the wait fills the next, and the second fade runs
        // from 2 to 3. After 2.5 seconds it is halfway from 0.5 to 0, at 0.25.
        _node.Animate().FadeTo(0.5f, 1, Ease.Linear).TurnTo(90, 1, Ease.Linear).Wait(1).FadeTo(0, 1, Ease.Linear);

        app.RunFor(0.5);
        Assert.Equal(0.75f, _node.Opacity, 0.001f);
        Assert.Equal(45, _node.Angle, 0.01f);

        app.RunFor(2);
        Assert.Equal(0.25f, _node.Opacity, 0.001f);
    }

    [Fact]
    public void Completing_runs_what_is_left_and_destroying_the_target_runs_nothing()
    {
        using Driver app = Stagehand.Canvas(_node);
        List<string> ends = [];
        // Complete jumps to the end within the call: the opacity is 0 and the callback has run
        // before any frame does.
        _node.Animate().FadeTo(0, 1).Then(() => ends.Add("completed")).Complete();
        _node.Animate().TurnTo(90, 1).Then(() => ends.Add("orphaned"));

        _node.Destroy();
        app.RunFor(2);

        Assert.Equal(["completed"], ends);
        Assert.Equal((0, 0), (_node.Opacity, app.Tree.Tweens.Count));
    }

    [Fact]
    public void A_punch_comes_back_to_rest()
    {
        using Driver app = Stagehand.Canvas(_node);
        _node.Animate().PunchScale(0.5f, 1);

        app.RunFor(0.02);
        Assert.True(_node.Scale.X > 1);

        app.RunFor(1.1);
        // Compared without a tolerance: the punch must end on the exact scale it started from, or
        // repeated punches would leave a drift.
        Assert.Equal(Vector2.One, _node.Scale);
    }
}
