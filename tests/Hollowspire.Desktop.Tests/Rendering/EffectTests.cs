/*
 * Checks post-processing, the chroma-key material and video seeking by reading back rendered
 * colours. The effect tests call Seen, which redraws a white lamp on a muted ground, applies the
 * given settings and samples one point. That scene stays in the easel's list afterwards, so a test
 * can add to it or read the draw calls it took.
 */
using Hollowspire.Desktop.Tests.Support;
using Hollowspire.Engine.Graphics;
using Hollowspire.Engine.Maths;
using Hollowspire.Engine.Video;
using static Hollowspire.Desktop.Tests.Support.Easel;

namespace Hollowspire.Desktop.Tests.Rendering;

public sealed class EffectTests : IDisposable
{
    private static readonly Color Ground = new(0.5f, 0.4f, 0.3f);
    private static readonly Rect Lamp = new(1500, 800, 300, 200);
    /// <summary>
    /// At x = 1806, six units outside the lamp: plain ground without effects, yet close enough for
    /// glow, fringes or a swollen lamp to reach.
    /// </summary>
    private static readonly Vector2 BesideLamp = new(Lamp.Right + 6, 900);

    private readonly Easel _easel = new();

    public void Dispose() => _easel.Dispose();

    [Fact]
    public void Bloom_spreads_light_around_bright_things_only()
    {
        var bloom = new PostSettings { BloomIntensity = 7 };

        AssertNear(Ground, Seen(new PostSettings(), BesideLamp));
        Assert.True(Seen(bloom, BesideLamp).B > Ground.B + 0.1f);
        AssertNear(Ground, Seen(bloom, Screen.Center));
    }

    [Fact]
    public void Chromatic_aberration_parts_blue_from_red_at_an_edge()
    {
        Color fringe = Seen(new PostSettings { ChromaticAberration = 1 }, BesideLamp);

        // Red still comes from the ground here, while blue is taken from inside the white lamp and
        // rises from 0.3.
        Assert.Equal(Ground.R, fringe.R, tolerance: 0.02);
        Assert.True(fringe.B > 0.9f);
    }

    [Fact]
    public void The_vignette_darkens_the_corners_and_spares_the_middle()
    {
        var vignette = new PostSettings { VignetteIntensity = 0.42f };

        Assert.True(Seen(vignette, new Vector2(10)).R < Ground.R / 2);
        AssertNear(Ground, Seen(vignette, Screen.Center));
    }

    /// <summary>
    /// Ground's grey is about 0.41. Saturation 100 doubles each channel's distance from it: red
    /// becomes 0.41 + 2 × 0.09 = 0.59. One stop doubles the light before gamma, so 0.5 becomes 0.5
    /// × 2^(1/2.2) ≈ 0.69 and not 1.
    /// </summary>
    [Theory]
    [InlineData(-100, 0, 0, 0.41f, 0.41f, 0.41f)]
    [InlineData(100, 0, 0, 0.59f, 0.39f, 0.19f)]
    [InlineData(0, 1, 0, 0.69f, 0.55f, 0.41f)]
    [InlineData(0, 0, -50, 0.43f, 0.4f, 0.35f)]
    public void Saturation_exposure_and_white_balance_grade_the_colours(
        float saturation, float stops, float warmth, float r, float g, float b) =>
        AssertNear(
            new Color(r, g, b), Seen(new PostSettings { Saturation = saturation, Exposure = stops, Temperature = warmth }, Screen.Center));

    [Fact]
    public void Lens_distortion_swells_the_picture_or_pinches_it_towards_the_middle()
    {
        AssertNear(Color.White, Seen(new PostSettings { LensDistortion = 1 }, BesideLamp));
        AssertNear(Color.White, Seen(new PostSettings(), new Vector2(1506, 806)));
        // Just inside the lamp's corner nearest the middle: swelling pushes that corner outwards
        // and uncovers the ground, while pinching draws it inwards over (1480, 790).
        AssertNear(Ground, Seen(new PostSettings { LensDistortion = 1 }, new Vector2(1506, 806)));
        AssertNear(Color.White, Seen(new PostSettings { LensDistortion = -1 }, new Vector2(1480, 790)));
    }

    [Fact]
    public void Effects_spare_the_interface_and_cost_nothing_when_they_have_faded()
    {
        Seen(new PostSettings { Saturation = -100 }, Screen.Center);
        // Added after ApplyPostProcessing, so it must keep its colour while the scene before it
        // turns grey.
        _easel.Fill(Lamp, Ground);
        AssertNear(Ground, _easel.At(1600, 900));

        Seen(new PostSettings { BloomIntensity = 0.0001f }, Screen.Center);
        Assert.Equal(1, _easel.Renderer.DrawCalls);
    }

    [Fact]
    public void The_chroma_key_drops_its_colour_and_fades_the_rest_with_the_tint()
    {
        Material key = ChromaKey(Color.White.Faded(0.5f));
        _easel.Fill(Screen.Bounds, new Color(0, 0, 1));
        _easel.Cover(Sprite.FromPixels(64, 64, (x, _) => x < 32 ? new Color(0.05f, 0.05f, 0.05f) : new Color(1, 0, 0)), key);

        // x = 400 falls on texel 13, near enough to the black key to vanish; x = 1500 falls on
        // texel 50, red at half opacity over blue.
        AssertNear(new Color(0, 0, 1), _easel.At(400, 500));
        AssertNear(new Color(0.5f, 0, 0.5f), _easel.At(1500, 500));
    }

    [Fact]
    public void The_clip_moves_and_shows_the_same_frame_whether_it_played_or_jumped_there()
    {
        VideoClip clip = VideoClip.Find("witch-face")!;
        _easel.Cover(clip.Sprite, ChromaKey(Color.White));
        uint[] first = _easel.Capture().Pixels;
        for (int step = 1; step <= 30; step++)
        {
            // The list is not rebuilt: seeking alone changes what the clip's sprite shows. The
            // last step is exactly 1, the time jumped to below.
            clip.Seek(step / 30.0);
            _easel.Capture();
        }

        uint[] played = _easel.Capture().Pixels;
        Assert.NotEqual(first, played);

        clip.Seek(0);
        Assert.Equal(first, _easel.Capture().Pixels);
        clip.Seek(1);
        Assert.Equal(played, _easel.Capture().Pixels);
    }

    private static Material ChromaKey(Color tint)
    {
        var material = new Material("chroma-key");
        material.Set("_Tint", tint);
        material.Set("_KeyColor", Color.Black);
        material.Set("_Tolerance", 0.18f);
        material.Set("_Softness", 0.08f);
        return material;
    }

    /// <summary>
    /// The settings act on what the list already holds, so both fills must come before them.
    /// </summary>
    private Color Seen(PostSettings settings, Vector2 point)
    {
        _easel.List.Clear();
        _easel.Fill(Screen.Bounds, Ground);
        _easel.Fill(Lamp, Color.White);
        _easel.List.ApplyPostProcessing(settings);
        return _easel.At(point.X, point.Y);
    }
}
