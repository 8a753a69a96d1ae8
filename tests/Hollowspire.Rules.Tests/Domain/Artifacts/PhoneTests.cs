/*
 * Checks the phone artifact: who calls, what is asked, which answer counts and when the next call
 * comes. Companions are hired first, because Own places a call at once if one of them can be the
 * caller. Random draws are queued before Own for the same reason, since that first call consumes
 * them. A call then ends by an answer or by running out of time.
 */
using Hollowspire.Configs;
using Hollowspire.Domain.Artifacts;
using Hollowspire.Rules.Tests.Support;
using static Hollowspire.Domain.Artifacts.ArtifactIds;

namespace Hollowspire.Rules.Tests.Domain.Artifacts;

public sealed class PhoneTests
{
    [Theory]
    [InlineData(0.49f, "Never!", 0, true)]
    [InlineData(0.49f, "Never!", 7, false)]
    [InlineData(0.5f, "Sometimes, yeah", 0, false)]
    [InlineData(0.5f, "Sometimes, yeah", 1, true)]
    public void The_right_answer_follows_its_text_when_the_options_are_swapped(float swap, string optionA, int choice, bool correct)
    {
        var rig = new ArtifactsRig();
        rig.Hire(1);
        // The third draw settles the order of the options: below 0.5 they stay as written, from
        // 0.5 on they are swapped. "Never!" is right in both orders, so the right index moves from
        // 0 to 1.
        rig.Random.Queue(0, 0, swap);
        ArtifactsService artifacts = rig.Own(PHONE_ID);

        Assert.Equal(("Am I boring you?", optionA), (artifacts.PhoneQuestionText, artifacts.PhoneOptionA));
        // A choice outside the two options, such as 7, counts as a wrong answer and does not
        // throw.
        Assert.Equal(correct, artifacts.AnswerPhoneCall(choice));
        // The first answer ends the call, so repeating even the right one gives false.
        Assert.False(artifacts.AnswerPhoneCall(choice));
    }

    [Fact]
    public void A_missed_call_is_wrong_and_another_follows()
    {
        var rig = new ArtifactsRig();
        rig.Hire(4);
        ArtifactsService artifacts = rig.Own(PHONE_ID);
        List<(bool, string)> results = [];
        artifacts.PhoneCallResolved += (correct, caller) => results.Add((correct, caller));

        // The call lapses after 15 seconds and is reported as wrong. The wait for the next one
        // runs from there and takes 120 seconds.
        artifacts.Tick(15);
        artifacts.Tick(119);
        Assert.False(artifacts.PhoneCallActive);
        artifacts.Tick(1);

        Assert.True(artifacts.PhoneCallActive);
        // Slot 4 belongs to girl_5_mage: the number inside an id is not the slot.
        Assert.Equal([(false, "girl_5_mage")], results);
    }

    [Fact]
    public void Only_the_first_nine_companions_call()
    {
        var rig = new ArtifactsRig();
        rig.Hire(13);
        Assert.False(rig.Own(PHONE_ID).PhoneCallActive);

        rig.Hire(9);
        // With nobody able to call at Own, the next attempt comes 120 seconds later and finds slot
        // 9.
        rig.Artifacts.Tick(120);
        Assert.Equal("girl_10_oracle", rig.Artifacts.PhoneCallerGirlId);
    }

    [Theory]
    [InlineData(1, true, "Later", "Anyone's?")]
    [InlineData(2, true, "Yuma", "Hers?")]
    [InlineData(3, true, "Bagira", "Anyone's?")]
    [InlineData(1, false, "Later", "Am I boring you?")]
    public void The_pool_comes_before_the_built_in_names_and_questions(int slot, bool fallback, string name, string question)
    {
        var rig = new ArtifactsRig(new PhoneQuestionPool
        {
            PerGirl =
            [
                new() { GirlId = "girl_1_apprentice", DisplayName = " " },
                new() { GirlId = "girl_1_apprentice", DisplayName = "Later", Questions = [new("Too late?", "a", "b")] },
                new() { GirlId = "girl_2_maid", DisplayName = "Yuma", Questions = [new("Hers?", "a", "b")] },
            ],
            DefaultQuestions = fallback ? [new("Anyone's?", "a", "b")] : [],
        });
        rig.Hire(slot);
        rig.Random.Queue(0, 0);
        ArtifactsService artifacts = rig.Own(PHONE_ID);

        Assert.Equal((name, question), (artifacts.PhoneCallerName, artifacts.PhoneQuestionText));
    }

    [Theory]
    [InlineData(0.49f, "wrong", 1)]
    [InlineData(0.5f, "right", 0)]
    public void A_pool_question_whose_second_option_is_right_is_answered_by_its_text(float swap, string optionA, int right)
    {
        // Without a further argument the second option is the right one, unlike in the built-in
        // question above, where it is the first.
        var rig = new ArtifactsRig(new PhoneQuestionPool { DefaultQuestions = [new("Which?", "wrong", "right")] });
        rig.Hire(1);
        rig.Random.Queue(0, 0, swap);
        ArtifactsService artifacts = rig.Own(PHONE_ID);

        Assert.Equal(optionA, artifacts.PhoneOptionA);
        Assert.True(artifacts.AnswerPhoneCall(right));
    }

    [Fact]
    public void A_call_with_the_shipped_callers_allocates_nothing()
    {
        var rig = new ArtifactsRig(ArtifactsRig.Content.PhoneQuestions);
        rig.Hire(1);
        rig.Hire(7);
        ArtifactsService artifacts = rig.Own(PHONE_ID);
        // Answering the first call clears the line and runs the code once, so one-time allocations
        // fall outside the measurement.
        artifacts.AnswerPhoneCall(0);

        long before = GC.GetAllocatedBytesForCurrentThread();
        artifacts.DebugForceSpawnPhone();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Asserted only after the counter has been read, as the assertions may allocate
        // themselves.
        Assert.True(artifacts.PhoneCallActive);
        Assert.Equal(0, allocated);
    }
}
