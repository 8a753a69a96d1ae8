/*
 * Clicks quickly until the speed effect is nearly full, compares the blended picture settings and
 * the camera position with it, then rests and expects both to return.
 */
using Hollowspire.Diagnostics;
using Hollowspire.Engine.Graphics;
using Hollowspire.Engine.World;
using Hollowspire.Services.Input;
using Hollowspire.View.Effects;

namespace Hollowspire.Game.Tests.View.Effects;

public sealed class SpeedPostProcessTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Start();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Fast_clicking_grades_the_picture_cold_and_pulls_the_camera_in_and_rest_gives_both_back()
    {
        SpeedPostProcessController speed = _game.Find<SpeedPostProcessController>();
        Camera camera = _game.Find<Camera>();
        // The camera gets a second to settle, since this position is the reference for the return
        // at the end.
        _game.RunFor(1);
        Vector3 resting = camera.WorldPosition;

        // 40 clicks at 14 a second last about 2.9 seconds.
        _game.ClickStage(40, perSecond: 14);
        Assert.Equal(1, _game.Get<IInputService>().ClimbSpeed01);
        Assert.InRange(speed.EffectWeight, 0.95f, 1);
        PostSettings graded = PostVolume.Blend(_game.Tree);
        // The expected values scale with the measured weight, so the check holds even when the
        // weight is a little below 1.
        Assert.Equal(-50 * speed.EffectWeight, graded.Temperature, 0.5f);
        Assert.Equal(-0.25f * speed.EffectWeight, graded.LensDistortion, 0.01f);
        Assert.True(Vector3.Distance(camera.WorldPosition, _game.Content.SpeedPostProcess.MaxSpeedCameraPosition) < 0.2f);

        _game.RunFor(4);
        Assert.True(speed.EffectWeight < 0.01f);
        Assert.True(Vector3.Distance(camera.WorldPosition, resting) < 0.05f);
    }
}
