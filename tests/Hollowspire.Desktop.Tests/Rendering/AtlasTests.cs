using Hollowspire.Engine.Graphics;
using Hollowspire.Engine.Maths;
using Hollowspire.Engine.Timing;
using Hollowspire.Rendering;

namespace Hollowspire.Desktop.Tests.Rendering;

/// <summary>What the renderer keeps on the graphics card, counted in textures and bytes.</summary>
public sealed class AtlasTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Sprite Small = Sprite.FromPixels(16, 16, (_, _) => Color.White);

    [Fact]
    public void Pictures_of_every_height_that_fill_a_little_of_a_page_share_it_without_growing_it()
    {
        // One pixel to a screen unit, so that each is drawn at its own size. Each height stands on shelves of its own.
        using var renderer = new OffscreenRenderer(1920, 1080) { DrawsEveryFrame = true };
        var list = new DrawList();
        Draw(list, Small, new Vector2(0, 0));
        renderer.Render(list);
        (int Count, long Bytes) page = renderer.Textures;

        int[] heights = [.. Enumerable.Range(1, 8).Select(step => 8 * step), 80, 96, 112, 128, 160, 192, 224, 256, 320, 384, 448, 500];
        for (int i = 0; i < heights.Length; i++)
            Draw(list, Sprite.FromPixels(64, heights[i], (_, _) => Color.White), new Vector2(70 * i, 0));
        for (int frame = 0; frame < 3; frame++)
            renderer.Render(list);

        Assert.Equal(page, renderer.Textures);
    }

    [Fact]
    public void A_picture_drawn_alone_keeps_its_texture_while_it_is_drawn_gives_it_back_once_long_unseen_and_comes_back_when_drawn_again()
    {
        // Too tall to share a page.
        var tall = Sprite.FromPixels(16, 600, (_, _) => Red);
        var clock = new SteppedClock();
        using var renderer = new OffscreenRenderer(clock: clock) { DrawsEveryFrame = true };
        var list = new DrawList();
        Draw(list, Small, new Vector2(0, 0));
        renderer.Render(list);
        (int Count, long Bytes) without = renderer.Textures;

        // Twenty seconds of frames, a second apart: long past the wait, in few frames.
        Draw(list, tall, new Vector2(100, 0));
        for (int second = 0; second <= 2 * Atlas.UnseenSeconds; second++)
        {
            renderer.Render(list);
            clock.Advance(1);
        }

        (int Count, long Bytes) with = renderer.Textures;
        Assert.Equal(without.Count + 1, with.Count);

        list.Clear();
        Draw(list, Small, new Vector2(0, 0));
        clock.Advance(Atlas.UnseenSeconds - 2);
        renderer.Render(list);
        Assert.Equal(with, renderer.Textures);
        clock.Advance(1.5);
        renderer.Render(list);
        Assert.Equal(without, renderer.Textures);

        Draw(list, tall, new Vector2(100, 0));
        Bitmap shown = renderer.Capture();
        Assert.Equal(with, renderer.Textures);
        Assert.Equal(Red.Pack(), shown[shown.Width * 108 / 1920, shown.Height / 4].Pack());
    }

    private static void Draw(DrawList list, Sprite sprite, Vector2 at) =>
        list.Add(sprite, new Rect(at, sprite.Size), Rect.Unit, Matrix3x2.Identity, new Paint(Color.White));
}
