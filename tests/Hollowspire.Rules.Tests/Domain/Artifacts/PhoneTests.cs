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
        rig.Random.Queue(0, 0, swap);
        ArtifactsService artifacts = rig.Own(PHONE_ID);

        Assert.Equal(("Am I boring you?", optionA), (artifacts.PhoneQuestionText, artifacts.PhoneOptionA));
        Assert.Equal(correct, artifacts.AnswerPhoneCall(choice));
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

        artifacts.Tick(15);
        artifacts.Tick(119);
        Assert.False(artifacts.PhoneCallActive);
        artifacts.Tick(1);

        Assert.True(artifacts.PhoneCallActive);
        Assert.Equal([(false, "girl_5_mage")], results);
    }

    [Fact]
    public void Only_the_first_nine_companions_call()
    {
        var rig = new ArtifactsRig();
        rig.Hire(13);
        Assert.False(rig.Own(PHONE_ID).PhoneCallActive);

        rig.Hire(9);
        rig.Artifacts.Tick(120);
        Assert.Equal("girl_10_oracle", rig.Artifacts.PhoneCallerGirlId);
    }

    [Theory]
    [InlineData(1, "Hikhidna", "Anyone's?")]
    [InlineData(2, "Yuma", "Hers?")]
    [InlineData(3, "Bagira", "Anyone's?")]
    public void The_pool_comes_before_the_built_in_names_and_questions(int slot, string name, string question)
    {
        var rig = new ArtifactsRig(new PhoneQuestionPool
        {
            PerGirl =
            [
                new() { GirlId = "girl_1_apprentice", DisplayName = " " },
                new() { GirlId = "girl_2_maid", DisplayName = "Yuma", Questions = [new("Hers?", "a", "b")] },
            ],
            DefaultQuestions = [new("Anyone's?", "a", "b")],
        });
        rig.Hire(slot);
        ArtifactsService artifacts = rig.Own(PHONE_ID);

        Assert.Equal((name, question), (artifacts.PhoneCallerName, artifacts.PhoneQuestionText));
    }
}
