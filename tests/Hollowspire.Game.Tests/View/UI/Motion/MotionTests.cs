/*
 * Tests the motion added to UI nodes: button hover and click effects, page entrances and the
 * rainbow tint. xUnit builds a new instance for each case, so the constructor's game, probe button
 * and sound list are fresh, and Dispose ends the game. The tests move the pointer, let frames pass
 * and compare scale, opacity, colour and recorded sounds with the values at rest. Several hold the
 * clock at zero to tell unscaled motion from scaled.
 */
using Hollowspire.Diagnostics;
using Hollowspire.Engine.Audio;
using Hollowspire.Engine.Maths;
using Hollowspire.Engine.Ui;
using Hollowspire.View.UI.Motion;

namespace Hollowspire.Game.Tests.View.UI.Motion;

public sealed class MotionTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Start();
    private readonly Label _label = new("Label");
    private readonly List<AudioClip> _sounds = [];
    private readonly Canvas _canvas;
    private readonly Button _button;

    public MotionTests()
    {
        _button = new Button("Probe") { Size = new Vector2(200), Children = [_label] };
        // The high sort order puts the probe in front of the game's own canvases, so that pointer
        // input reaches it.
        _canvas = _game.Tree.Add(new Canvas("Front") { SortOrder = 9000, Children = [_button] });
        // The half second passes before the sound handler is attached, so start-up sounds stay out
        // of _sounds.
        _game.RunFor(0.5);
        _game.App.Mixer.Played += sound => _sounds.Add(sound.Clip);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_new_button_is_found_unless_something_above_it_opts_out()
    {
        var excused = new Button("Excused");
        // The opt-out sits on the parent, not on the button, so the search for it has to go up
        // through the ancestors.
        _canvas.Add(new UiNode("Hidden") { Active = false, Components = [new ButtonJuiceOptOut()], Children = [excused] });
        _game.RunFor(1);

        Assert.Single(_button.Subtree<ButtonJuice>());
        Assert.Null(excused.Get<ButtonJuice>());
    }

    [Fact]
    public void Quick_clicks_in_stopped_time_end_at_the_hover_scale_and_leave_the_label_as_it_was()
    {
        using IDisposable stop = _game.Tree.Clock.Hold(0);
        for (int i = 0; i < 5; i++)
        {
            _game.Press(_button);
            _game.Step(2);
        }

        // The label must be caught in mid-motion here, or the check for its return to rest would
        // prove nothing.
        Assert.NotEqual(Vector2.One, _label.Scale);
        _game.RunFor(1);
        Assert.Equal((new Vector2(1.045f), Vector2.One), (_button.Scale, _label.Scale));
    }

    [Fact]
    public void A_button_that_hides_itself_still_sounds_and_comes_back_at_rest()
    {
        // The click handler deactivates the button in the middle of its own click, which must
        // neither swallow the sound nor freeze a half-finished scale or shadow.
        _button.Clicked = () => _button.Active = false;
        _game.Hover("Probe");
        _game.RunFor(0.5);
        _game.Press(_button);
        _game.RunFor(0.1);

        Assert.Equal([AudioClip.Get("sfx/ui_hover"), AudioClip.Get("sfx/ui_click")], _sounds);
        Assert.Equal((Vector2.One, new Vector2(0, -2)), (_button.Scale, _button.Shadow?.Offset));
    }

    [Fact]
    public void A_button_that_is_disabled_under_the_pointer_sinks_back_and_then_ignores_it()
    {
        _game.Hover("Probe");
        _game.RunFor(0.5);
        _button.Interactable = false;
        // Drops the hover sound, so the list being empty at the end speaks for the time after the
        // button was disabled.
        _sounds.Clear();
        _game.Hover(GameDriver.StagePoint);
        _game.RunFor(0.5);
        _game.Click(_button.ScreenRect.Center);
        _game.RunFor(0.1);

        Assert.Equal(Vector2.One, _button.Scale);
        Assert.Empty(_sounds);
    }

    [Fact]
    public void An_interrupted_entrance_leaves_no_trace_and_starts_over()
    {
        UiNode page = _canvas.Add(new UiNode("Page") { Components = [new UITransition()] });
        _game.RunFor(0.08);
        Assert.InRange(page.Opacity, 0.5f, 0.9f);

        page.Active = false;
        _game.Step();
        Assert.Equal((1, Vector2.One), (page.Opacity, page.Scale));

        page.Active = true;
        // Read without a step in between: activation itself has to set the starting values, or one
        // frame would show the page at full opacity.
        Assert.Equal((0, new Vector2(0.95f)), (page.Opacity, page.Scale));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_rainbow_turns_in_stopped_time_only_on_the_unscaled_clock(bool unscaled)
    {
        using IDisposable stop = _game.Tree.Clock.Hold(0);
        _label.Attach(new RainbowGraphicTint { UseUnscaledTime = unscaled });
        _game.Step();
        Color before = _label.Color;
        _game.RunFor(1);

        // The colour must change exactly when the unscaled clock is used, so one assertion serves
        // both cases.
        Assert.Equal(unscaled, _label.Color != before);
    }
}
