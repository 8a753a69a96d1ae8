using Hollowspire.Engine.Graphics;
using Hollowspire.Engine.Maths;
using Hollowspire.Rendering;

namespace Hollowspire.Desktop.Tests.Rendering;

/// <summary>What the renderer keeps on the graphics card, counted in textures and bytes.</summary>
public sealed class AtlasTests
{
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

    private static void Draw(DrawList list, Sprite sprite, Vector2 at) =>
        list.Add(sprite, new Rect(at, sprite.Size), Rect.Unit, Matrix3x2.Identity, new Paint(Color.White));
}
