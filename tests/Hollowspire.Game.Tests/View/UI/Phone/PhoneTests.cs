/*
 * Rings the phone in a running game and checks the judging of the call, the result banner and the
 * caller's name. Ring prepares the state the calls need: the phone artifact, a hired companion and
 * a forced call after the opening dialogs. The event from IArtifactsService tells a test whether
 * the answer was right, and the banner has to agree with it.
 */
using Hollowspire.Diagnostics;
using Hollowspire.Domain.Artifacts;
using Hollowspire.View.UI.Phone;
using static Hollowspire.Game.Tests.Support.MiniGameSetup;

namespace Hollowspire.Game.Tests.View.UI.Phone;

public sealed class PhoneTests
{
    private const int Tavi = 6;

    [Theory]
    [InlineData("PhoneCall/AnswerAButton")]
    [InlineData("PhoneCall/AnswerBButton")]
    public void An_answer_is_judged_and_the_banner_names_the_caller_for_three_seconds_even_in_stopped_time(string answer)
    {
        using GameDriver game = Ring();
        // One frame has already passed in Ring, so the timer may show 14 or 15 seconds.
        Assert.Matches(@"^1[45]\.\ds$", game.TextOf("PhoneCall/TimerLabel"));
        Assert.Equal("Tavi", game.TextOf("PhoneCall/CallerLabel"));
        Assert.NotEqual("", game.TextOf("PhoneCall/QuestionLabel"));

        // Which answer is right isn't assumed. The event fills this in, and null would mean that
        // the press was not judged.
        bool? verdict = null;
        game.Get<IArtifactsService>().PhoneCallResolved += (correct, _) => verdict = correct;
        game.Press(answer);
        game.Step();
        Assert.NotNull(verdict);
        Assert.Equal((false, true), (game.IsShown("PhoneCall"), game.IsShown("PhoneResult")));
        Assert.Equal(verdict == true ? "Tavi: correct" : "Tavi: wrong", game.TextOf("PhoneResult/ResultLabel"));

        using (game.Tree.Clock.Hold(0))
        {
            // The two waits bracket the three seconds: the banner is up at 2.9 and gone at 3.1,
            // although the game clock stands still.
            game.RunFor(2.9);
            Assert.True(game.IsShown("PhoneResult"));
            game.RunFor(0.2);
            Assert.False(game.IsShown("PhoneResult"));
        }
    }

    [Fact]
    public void A_call_left_to_ring_out_counts_as_wrong_and_the_timer_never_goes_below_zero()
    {
        using GameDriver game = Ring();
        game.RunUntil(() => !game.IsShown("PhoneCall"), maxSeconds: 20);
        Assert.Equal("Tavi: wrong", game.TextOf("PhoneResult/ResultLabel"));
        Assert.DoesNotContain("-", game.TextOf("PhoneCall/TimerLabel"));
    }

    /// <summary>
    /// Two different ids lead to Tavi, an unknown id comes back unchanged and null becomes a
    /// question mark.
    /// </summary>
    [Theory]
    [InlineData("girl_7_inventor", "Tavi")]
    [InlineData("dps_summit", "Tavi")]
    [InlineData("girl_4_knight", "girl_4_knight")]
    [InlineData(null, "?")]
    public void The_banner_knows_every_caller_by_her_short_name(string? girlId, string name) =>
        Assert.Equal(name, PhoneView.LookupName(girlId));

    /// <summary>
    /// The caller receives a running game and has to dispose of it. The last step lets the view
    /// show the call that was just forced.
    /// </summary>
    private static GameDriver Ring()
    {
        GameDriver game = StartOwning(ArtifactIds.PHONE_ID);
        game.Hire(Tavi);
        game.ReadDialogsUntil(() => game.Tree.Clock.Now > 4);
        game.Get<IArtifactsService>().DebugForceSpawnPhone();
        game.Step();
        return game;
    }
}
