/*
 * Checks the fading face video: its timing against the tea cup's buff, the limits of its opacity,
 * and the reuse of its surface when its holder is hidden and shown. Opacity is read both from the
 * view and from the tint of the surface's material, which have to agree.
 */
using Hollowspire.Diagnostics;
using Hollowspire.Domain.Artifacts;
using Hollowspire.Engine.Graphics;
using Hollowspire.Engine.Maths;
using Hollowspire.Engine.Scenes;
using Hollowspire.Engine.Tweening;
using Hollowspire.Engine.Video;
using Hollowspire.Engine.World;
using Hollowspire.View.Effects;

namespace Hollowspire.Game.Tests.View.Effects;

public sealed class FaceVideoTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Start();

    private DiDuviFaceVideoView Face => _game.Find<DiDuviFaceVideoView>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_witch_looks_in_while_her_tea_works_and_fades_when_it_wears_off()
    {
        IArtifactsService artifacts = _game.Get<IArtifactsService>();
        Assert.Equal(0, Face.Alpha);
        _game.Own(ArtifactIds.TEACUP_ID);
        artifacts.DebugForceSpawnTeaCup();
        artifacts.ClaimTeaCup();

        _game.RunFor(0.75);
        // 0.75 seconds is half of the 1.5 second fade. The cubic ease-out gives 1 − 0.5³ = 0.875
        // there, where a linear fade would give 0.5.
        Assert.Equal(Ease.OutCubic.Apply(0.5f), Face.Alpha, 0.03f);
        _game.RunFor(0.75);
        Assert.Equal(1, Face.Alpha);
        Assert.Equal(Color.White, Face.Surface!.Material!.GetColor("_Tint"));

        _game.RunUntil(() => artifacts.TeaCupBuffLeft <= 0, maxSeconds: 60);
        _game.RunFor(0.75);
        // The cubic ease-in is 0.125 at half time, so the opacity has dropped only to 0.875.
        Assert.Equal(1 - Ease.InCubic.Apply(0.5f), Face.Alpha, 0.03f);
        _game.RunFor(0.8);
        // The faded surface stays active in the tree and is merely transparent.
        Assert.Equal((0f, true, 0f), (Face.Alpha, Face.Surface.IsActiveInTree, Face.Surface.Color.A));
    }

    [Theory]
    [InlineData(1.7f, 1)]
    [InlineData(-1, 0)]
    public void Its_opacity_stays_between_none_and_full(float written, float kept)
    {
        Face.Alpha = written;
        Assert.Equal(kept, Face.Surface!.Material!.GetColor("_Tint").A);
    }

    [Fact]
    public void A_fade_set_before_it_starts_outweighs_the_still_it_replaces_and_showing_it_again_reuses_its_quad()
    {
        var still = new SpriteNode("Still", Sprite.White);
        var face = new DiDuviFaceVideoView { SourceSprite = still, Clip = _game.Find<DiDuviFaceVideoView>().Clip };
        // The view is not in the tree yet, so this value has to survive its start, when it
        // replaces the still.
        face.Alpha = 0;
        Spatial holder = _game.Tree.Add(new Spatial("Holder") { Children = [still], Components = [face] });
        SpriteNode surface = face.Surface!;

        Assert.Equal((0f, false), (face.Alpha, still.Active));
        // Hiding and showing the holder enables the view again, which must neither build a second
        // surface nor leave the video stopped.
        holder.Active = false;
        holder.Active = true;
        Assert.Same(surface, face.Surface);
        Assert.Single(holder.Children, child => child.Name == DiDuviFaceVideoView.SurfaceName);
        Assert.True(holder.Get<VideoPlayer>()!.IsPlaying);
    }
}
