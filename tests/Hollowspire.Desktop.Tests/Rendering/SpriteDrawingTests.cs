/*
 * Checks how sprites and text reach the picture: blending, edges, clipping, scaling, batching and
 * atlas growth. Each test fills the list of its own easel, renders it, and compares pixels or the
 * number of draw calls. Positions are in units of a 1920 by 1080 screen whose y grows upwards,
 * whatever the window's size, while a captured bitmap is indexed in pixels from the same bottom
 * left corner.
 */
using Hollowspire.Desktop.Tests.Support;
using Hollowspire.Engine.Assets;
using Hollowspire.Engine.Graphics;
using Hollowspire.Engine.Maths;
using Hollowspire.Engine.Text;
using static Hollowspire.Desktop.Tests.Support.Easel;

namespace Hollowspire.Desktop.Tests.Rendering;

public sealed class SpriteDrawingTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);
    private static readonly Sprite RedUnderGreen = Sprite.FromPixels(64, 64, (_, y) => y < 32 ? Red : Green);

    /// <summary>
    /// Yellow times the red texel is red, at half opacity. Normal blending halves the blue ground,
    /// giving (0.5, 0, 0.5); additive leaves it whole, giving blue 1. A silhouette ignores the
    /// texel's colour, so the paint's own yellow brings in green 0.5.
    /// </summary>
    [Theory]
    [InlineData(BlendMode.Normal, false, 0.5f, 0, 0.5f)]
    [InlineData(BlendMode.Additive, false, 0.5f, 0, 1)]
    [InlineData(BlendMode.Normal, true, 0.5f, 0.5f, 0.5f)]
    public void Half_transparent_yellow_paint_on_a_red_sprite_meets_a_blue_ground(
        BlendMode blend, bool silhouette, float r, float g, float b)
    {
        using var easel = new Easel();
        easel.Fill(Screen.Bounds, Blue);
        easel.Draw(RedUnderGreen, Screen.Bounds, new Paint(new Color(1, 1, 0, 0.5f), blend, silhouette));

        AssertNear(new Color(r, g, b), easel.At(900, 200));
    }

    [Fact]
    public void A_stretched_sprite_keeps_its_colour_to_the_very_edge()
    {
        using var easel = new Easel(1280, 720);
        easel.Fill(Screen.Bounds, Blue);

        // Filtering that reached past the sprite's border would leave an off-colour rim. Distinct
        // reduces 921,600 pixels to the few values worth asserting.
        Assert.All(easel.Capture().Pixels.Distinct(), pixel => Assert.Equal(Blue.Pack(), pixel));
    }

    [Fact]
    public void Clipping_cuts_a_sprite_in_perspective_without_moving_its_texture()
    {
        // The top edge is three times as far away, which puts the middle of the texture three quarters of the way up.
        using var easel = new Easel();
        easel.List.PushClip(new Rect(400, 400, 800, 600));
        easel.List.Add(
            RedUnderGreen,
            [
                new(new(0, 0), new(0, 0)), new(new(1920, 0), new(1, 0)),
                new(new(1280, 1080), new(1, 1), 3), new(new(640, 1080), new(0, 1), 3),
            ],
            new Paint(Color.White));

        // Red meets green at y = 810, three quarters of 1080, between these two samples; without
        // perspective it would be at 540 and both would be green. The two black points lie inside
        // the sprite but outside the clip, which ends at y = 400 below and x = 1200 on the right.
        AssertNear(Red, easel.At(960, 780));
        AssertNear(Green, easel.At(960, 840));
        AssertNear(Color.Black, easel.At(960, 380));
        AssertNear(Color.Black, easel.At(1220, 600));
    }

    /// <summary>
    /// The first window is limited by its height, 270 × 16 / 9 = 480, and the second by its width,
    /// 480 × 9 / 16 = 270, so both give the same picture without bars.
    /// </summary>
    [Theory]
    [InlineData(800, 270)]
    [InlineData(480, 600)]
    public void The_picture_stays_sixteen_by_nine_in_any_window(int width, int height)
    {
        using var easel = new Easel(width, height);
        easel.Fill(Screen.Bounds, Blue);
        // Eight units are two pixels at this quarter scale, enough to show that the picture's
        // corner is the screen's corner.
        easel.Fill(new Rect(0, 0, 8, 8), Red);
        easel.List.ApplyPostProcessing(new PostSettings { Exposure = 1 });

        Bitmap picture = easel.Capture();

        Assert.Equal((480, 270, Red, Blue), (picture.Width, picture.Height, picture[0, 0], picture[479, 269]));
    }

    [Fact]
    public void Fine_stripes_drawn_small_blend_instead_of_flickering()
    {
        using var easel = new Easel();
        // At 2.56 texels to a unit, a stripe is only 0.78 units wide. Taking single texels would
        // give black or white depending on position, where averaging gives grey.
        Sprite stripes = Sprite.FromPixels(256, 256, (x, _) => x % 4 < 2 ? Color.White : Color.Black);
        easel.Draw(stripes, new Rect(0, 0, 100, 100), new(Color.White));

        Assert.All([10, 30, 50, 70], x => AssertNear(new Color(0.5f, 0.5f, 0.5f), easel.At(x, 50)));
    }

    [Theory]
    [InlineData(1280, 24)]
    [InlineData(1280, 220)]
    [InlineData(2560, 220)]
    public void A_letter_is_solid_with_sharp_edges_at_any_size(int width, float size)
    {
        using var easel = new Easel(width, width * 9 / 16);
        new TextBlock { Text = "I", Style = new() { Size = size, Bold = true } }.Draw(easel.List, Screen.Bounds, Matrix3x2.Identity, Red);

        Bitmap picture = easel.Capture();
        float[] row = [.. Enumerable.Range(0, width).Select(x => picture[x, picture.Height / 2].R)];

        // The row crosses the stem: its inside must reach full ink, and at most one pixel on
        // either side may be partly covered.
        Assert.InRange(row.Max(), 0.95f, 1);
        Assert.InRange(row.Count(ink => ink is > 0.15f and < 0.85f), 0, 2);
    }

    [Fact]
    public void A_clipped_list_of_icons_and_outlined_texts_takes_one_draw_call()
    {
        using var easel = new Easel(1280, 720);
        // The folder must hold at least 13 icons, one for each row.
        string[] icons = Directory.GetFiles(ContentFolder.PathOf("art/icons"));
        for (int i = 0; i < 13; i++)
        {
            var row = new Rect(0, i * 80, 600, 80);
            easel.List.PushClip(row.Inflate(-5));
            easel.Fill(row, Blue);
            easel.Draw(Art.Get($"icons/{Path.GetFileNameWithoutExtension(icons[i])}"), row with { Width = 80 }, new Paint(Color.White));
            new TextBlock { Text = $"Уровень {i}", Style = new() { OutlineWidth = 0.2f } }.Draw(easel.List, row, Matrix3x2.Identity, Red);
            easel.List.PopClip();
        }

        easel.Capture();

        Assert.Equal(1, easel.Renderer.DrawCalls);
    }

    [Fact]
    public void A_full_atlas_spills_and_then_grows_without_losing_a_picture()
    {
        using var easel = new Easel(1920, 1080);
        for (int i = 0; i < 40; i++)
        {
            var shade = new Color(i / 40f, 0, 1);
            easel.Draw(Sprite.FromPixels(500, 500, (_, _) => shade), new Rect(i * 30, 0, 500, 500), new Paint(Color.White));
        }

        Bitmap spilled = easel.Capture();
        int spilledCalls = easel.Renderer.DrawCalls;

        // The second capture draws the same list from the grown atlas. The first frame's draw
        // calls had to be read before it, since the count is that of the latest rendering.
        Assert.Equal(spilled.Pixels, easel.Capture().Pixels);
        Assert.Equal((2, 1), (spilledCalls, easel.Renderer.DrawCalls));
        // Sprites start 30 pixels apart and later ones lie on top, so x = 615 shows number 20,
        // whose red is 20 / 40.
        AssertNear(new Color(0.5f, 0, 1), spilled[20 * 30 + 15, 100]);
    }
}
