/*
 * Checks how the post-processing volumes in a scene combine into the settings of one drawn frame.
 */
using Hollowspire.Engine.Graphics;
using Hollowspire.Engine.Hosting;
using Hollowspire.Engine.Scenes;
using Hollowspire.Engine.Tests.Support;

namespace Hollowspire.Engine.Tests.Graphics;

public sealed class PostVolumeTests
{
    [Fact]
    public void Running_volumes_blend_from_the_lowest_priority_up_and_only_in_what_they_name()
    {
        using Driver driver = Stagehand.Scene(new Node("Rig")
        {
            Components =
            [
                new PostVolume { Priority = 120, Weight = 0.5f, ChromaticAberration = 1 },
                new PostVolume { Priority = 100, ChromaticAberration = 0.5f, BloomIntensity = 7 },
                new PostVolume { Priority = 200, Saturation = -100, Enabled = false },
            ],
        });

        // Priority 100 sets the aberration to 0.5, then 120 moves it halfway to 1, giving 0.75; in
        // the order listed it would end at 0.5. Bloom stays at 7 because 120 does not name it, and
        // the disabled volume leaves saturation alone.
        Assert.Equal(new PostSettings { ChromaticAberration = 0.75f, BloomIntensity = 7 }, driver.App.Draw().Post);
    }
}
