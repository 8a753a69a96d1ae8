/*
 * Tests how mouse buttons and keys become clicks, and how the rate of clicks drives the climbing
 * speed. Create builds the service with a config, a stepped clock and a check that treats only
 * OnPanel as interface, and collects its clicks in _clicks. Click and Press report raw input and
 * then call Update, which delivers it to the service. Time moves only through _clock.
 */
using Hollowspire.Configs.Input;
using Hollowspire.Engine.Input;
using Hollowspire.Engine.Logging;
using Hollowspire.Engine.Maths;
using Hollowspire.Engine.Timing;
using Hollowspire.Services.Input;

namespace Hollowspire.Rules.Tests.Services.Input;

public sealed class ClickInputServiceTests
{
    private static readonly Vector2 OnStage = new(900, 300);
    private static readonly Vector2 OnPanel = new(100, 300);

    private readonly InputSystem _input = new();
    private readonly SteppedClock _clock = new();
    private readonly List<Vector2> _clicks = [];

    [Theory]
    [InlineData(true, false, 0, 1)]
    [InlineData(false, true, 1, 0)]
    public void Over_the_interface_the_mouse_and_the_keys_each_follow_their_setting(bool blockMouse, bool blockKeys, int byMouse, int byKey)
    {
        Create(new ClickInputConfig { BlockMouseClicksOverUI = blockMouse, BlockKeyboardClicksOverUI = blockKeys });

        Click(OnPanel);
        // The pointer still rests on the panel, so the key is judged by that position too, though
        // its click is reported at the centre of the screen.
        Press(Key.Space);

        Assert.Equal([.. Enumerable.Repeat(OnPanel, byMouse), .. Enumerable.Repeat(Screen.Center, byKey)], _clicks);
    }

    [Fact]
    public void A_click_counts_where_it_lands_even_if_the_pointer_arrived_in_the_same_frame()
    {
        ClickInputService service = Create(new ClickInputConfig());

        foreach (Vector2 point in new[] { OnStage, OnPanel, OnStage })
        {
            // This tick sees the pointer at its previous place. A service that kept the answer
            // from here would misjudge each move between stage and panel.
            service.Tick();
            Click(point);
        }

        Assert.Equal([OnStage, OnStage], _clicks);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void Keys_other_than_space_click_only_when_allowed_and_none_after_disposal(bool allowed, int clicks)
    {
        ClickInputService service = Create(new ClickInputConfig { AllowKeyboardClicks = allowed });

        Press(Key.A);
        Press(Key.Space);
        service.Dispose();
        Press(Key.Space);

        Assert.Equal(clicks, _clicks.Count);
    }

    [Fact]
    public void Clicks_stay_blocked_until_the_last_holder_lets_go()
    {
        ClickInputService service = Create(new ClickInputConfig());
        IDisposable menu = service.HoldBlocked();
        IDisposable dialog = service.HoldBlocked();

        dialog.Dispose();
        // A second disposal of the same hold must not release the menu's hold.
        dialog.Dispose();
        // Clearing the flag does not override a hold that is still open.
        service.IsBlocked = false;
        Click(OnStage);
        Assert.Equal(0, service.RecentClicksPerSecond);

        menu.Dispose();
        Click(OnStage);
        Assert.Single(_clicks);
    }

    [Fact]
    public void A_click_one_second_old_has_left_the_limit_but_still_counts_in_the_rate()
    {
        ClickInputService service = Create(new ClickInputConfig { MaxClicksPerSecond = 3 });

        Click(OnStage, times: 4);
        _clock.Advance(1);
        Click(OnStage);
        // Three of the four clicks passed the limit. Exactly one second later they no longer use
        // it up, so the fifth is accepted, and the rate counts 3 + 1 = 4.
        Assert.Equal((4, 4f), (_clicks.Count, service.RecentClicksPerSecond));

        _clock.Advance(0.01);
        service.Tick();
        Assert.Equal(1, service.RecentClicksPerSecond);
    }

    /// <summary>
    /// At five clicks the treadmill follows climbSpeed01: 12 + 0.18 * (45 - 12) = 17.94, and the
    /// animator likewise: 1 + 0.18 * 1.2 = 1.216. The step delay does not lie on that line, which
    /// would give 0.4325.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5, 12, "clicks/sec=0 rawSpeed01=0 climbSpeed01=0 animatorSpeed=1 fastAnim=False")]
    [InlineData(5, 0.325, 17.94, "clicks/sec=5 rawSpeed01=0.5 climbSpeed01=0.18 animatorSpeed=1.216 fastAnim=True")]
    [InlineData(12, 0.125, 45, "clicks/sec=12 rawSpeed01=1 climbSpeed01=1 animatorSpeed=2.2 fastAnim=True")]
    public void The_rate_sets_the_climbing_speed_and_is_logged_now_and_then(int clicks, double stepDelay, double treadmill, string line)
    {
        ClickInputService service = Create(new ClickInputConfig());
        using var log = new LogRecorder();

        Click(OnStage, clicks);
        service.Tick();
        Assert.Equal(stepDelay, service.ClimbStepDelay, precision: 3);
        Assert.Equal(treadmill, service.ClimbTreadmillMaxSpeed, precision: 3);

        _clock.Advance(1.5);
        service.Tick();
        // The clicks are over a second old by now, so a line that counts them dates from the first
        // tick, and this tick added none.
        Assert.Equal([$"[ClickInput] {line}"], log.Lines(LogLevel.Info));

        _clock.Advance(0.5);
        service.Tick();
        Assert.StartsWith("[ClickInput] clicks/sec=0 ", log.Entries[1].Message);
    }

    private ClickInputService Create(ClickInputConfig config)
    {
        var service = new ClickInputService(config, _input, _clock, point => point == OnPanel);
        service.ClickHappened += _clicks.Add;
        return service;
    }

    private void Click(Vector2 point, int times = 1)
    {
        // The move is reported before the buttons, so the press belongs to the new point even
        // though both arrive in one Update.
        _input.Mouse.ReportMove(point);
        for (int i = 0; i < times; i++)
        {
            _input.Mouse.ReportButton(MouseButton.Left, down: true);
            _input.Mouse.ReportButton(MouseButton.Left, down: false);
        }

        _input.Update();
    }

    private void Press(Key key)
    {
        _input.Keyboard.ReportKey(key, down: true);
        _input.Keyboard.ReportKey(key, down: false);
        _input.Update();
    }
}
