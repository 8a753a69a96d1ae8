using CsCheck;
using Hollowspire.Rendering;

namespace Hollowspire.Desktop.Tests.Rendering;

public sealed class SkylineTests
{
    private const int Width = 256;
    private const int Height = 128;

    [Fact]
    public void Rectangles_are_placed_inside_the_page_without_overlapping_until_one_finds_no_room() =>
        Gen.Select(Gen.Int[1, 80], Gen.Int[1, 60]).Array[1, 120].Sample(sizes =>
        {
            var skyline = new Skyline(Width, Height);
            var taken = new bool[Width, Height];
            foreach ((int width, int height) in sizes)
            {
                if (skyline.TryPlace(width, height) is not (int x, int y))
                    continue;

                Assert.InRange(x, 0, Width - width);
                Assert.InRange(y, 0, Height - height);
                for (int column = x; column < x + width; column++)
                {
                    for (int row = y; row < y + height; row++)
                    {
                        Assert.False(taken[column, row], $"({column}, {row}) is taken twice");
                        taken[column, row] = true;
                    }
                }
            }
        });
}
