/*
 * Checks how a scene tree runs the lives of its nodes: the order of component callbacks, loading
 * and keeping scenes, routines, and what becomes of an exception thrown within a frame. Stagehand
 * starts an application in the scene "Main" and returns a Driver, whose Step and RunFor move the
 * frames on. Probes and the clock routine write what happens to them into _calls, which a test
 * then compares with the order it expects. xUnit builds a new instance for each test case, so the
 * list starts empty.
 */
using Hollowspire.Engine.Assets;
using Hollowspire.Engine.Hosting;
using Hollowspire.Engine.Input;
using Hollowspire.Engine.Scenes;
using Hollowspire.Engine.Tests.Support;
using Hollowspire.Engine.Ui;

namespace Hollowspire.Engine.Tests.Scenes;

public sealed class SceneTreeTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void Components_live_their_lives_in_execution_order()
    {
        // The late probe is listed first, so only its higher Order can put it second. Creating and
        // enabling go in pairs per component, while teardown runs the order backwards.
        var node = new Node("Node") { Components = [new Probe("late", _calls), new Probe("early", _calls, order: -1)] };
        using Driver app = Stagehand.Scene(node);
        app.Step();
        node.Destroy();

        Assert.Equal(
            "early create, early enable, late create, late enable, early first, late first, early update, late update, " +
            "late disable, late destroy, early disable, early destroy",
            string.Join(", ", _calls));
    }

    [Fact]
    public void An_inactive_branch_is_created_only_when_it_is_shown_and_stops_when_it_is_hidden()
    {
        var branch = new Node("Branch") { Active = false, Children = [new Node("Leaf") { Components = [new Probe("leaf", _calls)] }] };
        using Driver app = Stagehand.Scene(branch);
        app.Step();
        Assert.Null(app.Tree.Find<Probe>());

        // Both changes come before the next step. Showing the branch creates and enables the leaf,
        // but as it is hidden again by the time a frame runs, it gets neither a first frame nor an
        // update.
        branch.Active = true;
        branch.Active = false;
        app.Step();

        Assert.Equal(["leaf create", "leaf enable", "leaf disable"], _calls);
    }

    [Fact]
    public void A_load_replaces_all_but_what_is_kept_and_a_load_on_top_replaces_nothing()
    {
        using Driver app = Stagehand.Scenes(new() { ["Main"] = () => [new Node("A")], ["Other"] = () => [new Node("B")] });
        app.Tree.Keep(new Node("Kept"));

        app.Tree.LoadOnTop("Other");
        app.Step();
        Assert.All(["A", "B", "Kept"], name => Assert.True(app.IsShown(name)));

        app.Tree.Load("Other");
        app.Step();
        // B counts one and not two: the load removed the B that lay on top and built another from
        // the scene's factory. A went with its scene, and Kept outlived both.
        Assert.Equal([0, 1, 1], ((string[])["A", "B", "Kept"]).Select(name => app.Tree.FindAll(name).Count));
    }

    [Fact]
    public void An_exception_lets_the_frame_go_on_and_then_fails_the_driver()
    {
        using Driver app = Stagehand.Scene(new Node("Node") { Components = [new Faulty(), new Probe("next", _calls)] });

        // The driver wraps what the component threw, so the original is found in InnerException.
        // The probe beside the faulty component has still had its update by then.
        Exception failure = Assert.Throws<InvalidOperationException>(() => app.Step());

        Assert.IsType<DivideByZeroException>(failure.InnerException);
        Assert.Contains("next update", _calls);
    }

    [Theory]
    [InlineData("update")]
    [InlineData("scene load")]
    [InlineData("routine")]
    [InlineData("tween")]
    [InlineData("key")]
    public void A_damaged_file_of_the_content_is_not_logged_and_let_go_but_ends_the_frame(string where)
    {
        // Each case plants the same ContentException in another place where the engine calls
        // foreign code. Loading a scene and reporting a key only queue work here: if they ran it
        // at once, the exception would escape before Assert.Throws is reached.
        var node = new UiNode("Node");
        using Driver app = Stagehand.Scenes(new()
        {
            ["Main"] = () => [new Canvas("Canvas") { Children = [node] }],
            ["Damaged"] = () => throw Damaged(),
        });

        switch (where)
        {
            case "update":
                node.Attach(new Faulty { Fault = Damaged() });
                break;
            case "scene load":
                app.Tree.Load("Damaged");
                break;
            case "routine":
                node.Run(Steps());
                break;
            case "tween":
                node.Animate().FadeTo(0, 0.1f).Then(() => throw Damaged());
                break;
            case "key":
                app.App.Input.KeyPressed += _ => throw Damaged();
                app.App.Input.Keyboard.ReportKey(Key.Escape, down: true);
                break;
        }

        // Assert.Throws wants the exact type, so the exception must come through unwrapped, unlike
        // the one of an ordinary fault. One second is enough for the routine's one-frame wait and
        // the tween's 0.1 seconds.
        Assert.Throws<ContentException>(() => app.RunFor(1));

        static ContentException Damaged() => new("content/art/damaged.svg", null, "The file is not a readable SVG picture.");

        static IEnumerable<Wait> Steps()
        {
            yield return Wait.Frame;
            throw Damaged();
        }
    }

    [Fact]
    public void A_routine_waits_on_its_own_clock_and_ends_with_its_owner()
    {
        var node = new Node("Node");
        using Driver app = Stagehand.Scene(node);
        node.Run(Steps());

        // At scale 0 the unscaled second runs out and the scaled one makes no headway, however
        // long the hold lasts.
        using (app.Tree.Clock.Hold(0))
            app.RunFor(5);
        Assert.Equal(["unscaled"], _calls);

        // 1.1 seconds finish the scaled wait and leave most of the last one open. Hiding the node
        // then ends the routine, so five more seconds do not bring "too late".
        app.RunFor(1.1);
        node.Active = false;
        app.RunFor(5);
        Assert.Equal(["unscaled", "scaled"], _calls);

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(1);
            _calls.Add("unscaled");
            yield return Wait.ScaledSeconds(1);
            _calls.Add("scaled");
            yield return Wait.Seconds(1);
            _calls.Add("too late");
        }
    }

    private sealed class Faulty : Component
    {
        /// <summary>
        /// Read anew at every update, so an initializer can swap in another exception before the
        /// first frame.
        /// </summary>
        internal Exception Fault = new DivideByZeroException();

        protected override void Update() => throw Fault;
    }

    /// <summary>
    /// Writes its name and the callback into a list shared with the test, so that the calls of
    /// several probes fall into one sequence.
    /// </summary>
    private sealed class Probe(string name, List<string> calls, int order = 0) : Component
    {
        public override int Order => order;

        protected override void OnCreate() => calls.Add($"{name} create");
        protected override void OnEnable() => calls.Add($"{name} enable");
        protected override void OnFirstFrame() => calls.Add($"{name} first");
        protected override void Update() => calls.Add($"{name} update");
        protected override void OnDisable() => calls.Add($"{name} disable");
        protected override void OnDestroy() => calls.Add($"{name} destroy");
    }
}
