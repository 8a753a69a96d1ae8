using CsCheck;
using Hollowspire.Rendering;

namespace Hollowspire.Desktop.Tests.Rendering;

public sealed class SkylineTests
{
    private const int Width = 256;
    private const int Height = 128;

    /// <summary>
    /// Each rectangle lies on what is already placed, as low as it can and then as far left, and finds no room only when
    /// there is none above what is placed. The outline is rebuilt from the pixels taken, the height of each column.
    /// </summary>
    [Fact]
    public void Rectangles_go_as_low_as_they_can_without_overlapping_until_one_finds_no_room() =>
        Gen.Select(Gen.Int[1, 80], Gen.Int[1, 60]).Array[1, 120].Sample(sizes =>
        {
            var skyline = new Skyline(Width, Height);
            var taken = new bool[Width, Height];
            var tops = new int[Width];
            foreach ((int width, int height) in sizes)
            {
                (int X, int Y)? lowest = Lowest(tops, width, height);
                (int X, int Y)? placed = skyline.TryPlace(width, height);
                Assert.Equal(lowest, placed);
                if (placed is not (int x, int y))
                    continue;

                for (int column = x; column < x + width; column++)
                {
                    for (int row = y; row < y + height; row++)
                    {
                        Assert.False(taken[column, row], $"({column}, {row}) is taken twice");
                        taken[column, row] = true;
                    }

                    tops[column] = y + height;
                }
            }
        });

    [Fact]
    public void Rectangles_that_tile_the_page_fill_it_whole()
    {
        var skyline = new Skyline(Width, Height);
        (int Width, int Height)[] sizes = [(128, 64), (64, 32), (64, 96), (64, 32), (128, 64), (64, 64), (64, 32)];
        (int X, int Y)?[] expected = [(0, 0), (128, 0), (192, 0), (128, 32), (0, 64), (128, 64), (192, 96)];
        Assert.Equal(expected, sizes.Select(size => skyline.TryPlace(size.Width, size.Height)));
        Assert.Null(skyline.TryPlace(1, 1));
    }

    /// <summary>Where a rectangle lies lowest on columns of these heights, and then furthest left; null where it fits nowhere.</summary>
    private static (int X, int Y)? Lowest(int[] tops, int width, int height)
    {
        (int X, int Y)? best = null;
        for (int x = 0; x + width <= Width; x++)
        {
            int y = tops.AsSpan(x, width).ToArray().Max();
            if (y + height <= Height && (best is null || y < best.Value.Y))
                best = (x, y);
        }

        return best;
    }
}
