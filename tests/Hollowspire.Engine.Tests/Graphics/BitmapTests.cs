using Hollowspire.Engine.Graphics;

namespace Hollowspire.Engine.Tests.Graphics;

public sealed class BitmapTests
{
    // Twenty-five pixels: some are checked many at a time, and the last on its own.
    [Theory]
    [InlineData(-1, 0u, true)]
    [InlineData(0, 0u, false)]
    [InlineData(12, 0xFE000000u, false)]
    [InlineData(24, 0x00FFFFFFu, false)]
    public void A_bitmap_is_opaque_only_when_every_pixel_is_fully_solid(int odd, uint oddPixel, bool opaque)
    {
        var bitmap = new Bitmap(5, 5);
        Array.Fill(bitmap.Pixels, 0xFF336699u);
        if (odd >= 0)
            bitmap.Pixels[odd] = oddPixel;

        Assert.Equal(opaque, bitmap.IsOpaque());
    }
}
