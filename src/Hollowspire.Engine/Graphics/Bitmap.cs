using System.Runtime.InteropServices;
using SkiaSharp;

namespace Hollowspire.Engine.Graphics;

/// <summary>Pixels in memory: red in the lowest byte, alpha premultiplied, the bottom row first.</summary>
public sealed class Bitmap(int width, int height)
{
    private const uint Opaque = 0xFF000000;

    public int Width => width;
    public int Height => height;
    public uint[] Pixels { get; } = new uint[width * height];

    /// <summary>The colour of a pixel, still premultiplied; y counts from the bottom.</summary>
    public Color this[int x, int y]
    {
        get
        {
            uint pixel = Pixels[y * width + x];
            return new Color((pixel & 255) / 255f, (pixel >> 8 & 255) / 255f, (pixel >> 16 & 255) / 255f, (pixel >> 24) / 255f);
        }
    }

    internal SKImageInfo Info => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public Span<uint> Row(int y) => Pixels.AsSpan(y * width, width);

    /// <summary>Whether no pixel lets anything through.</summary>
    public bool IsOpaque()
    {
        // Bitmaps of a whole screen are checked as they reach the graphics card, so this goes many pixels at a time.
        var alpha = new Vector<uint>(Opaque);
        ReadOnlySpan<uint> pixels = Pixels;
        int whole = pixels.Length - pixels.Length % Vector<uint>.Count;
        foreach (Vector<uint> some in MemoryMarshal.Cast<uint, Vector<uint>>(pixels[..whole]))
        {
            if (!Vector.EqualsAll(some & alpha, alpha))
                return false;
        }

        foreach (uint pixel in pixels[whole..])
        {
            if ((pixel & Opaque) != Opaque)
                return false;
        }

        return true;
    }

    /// <summary>A copy of half the width and height.</summary>
    public Bitmap Halved()
    {
        var half = new Bitmap((width + 1) / 2, (height + 1) / 2);
        using SKImage image = ToImage();
        half.Draw(canvas => canvas.DrawImage(image, half.Info.Rect, new SKSamplingOptions(SKFilterMode.Linear)));
        return half;
    }

    /// <summary>A copy of the same shape in white.</summary>
    public Bitmap Whitened()
    {
        var white = new Bitmap(width, height);
        for (int i = 0; i < Pixels.Length; i++)
            white.Pixels[i] = (Pixels[i] >> 24) * 0x01010101;
        return white;
    }

    /// <summary>Writes a PNG file, creating its folder if need be.</summary>
    public void SavePng(string path)
    {
        var upright = new Bitmap(width, height);
        FlipInto(upright);

        using SKImage image = upright.ToImage();
        using SKData png = image.Encode(SKEncodedImageFormat.Png, 100);
        new FileInfo(path).Directory?.Create();
        File.WriteAllBytes(path, png.AsSpan());
    }

    /// <summary>Copies the rows in reverse, since files have the top row first.</summary>
    internal void FlipInto(Bitmap other)
    {
        for (int y = 0; y < height; y++)
            Row(y).CopyTo(other.Row(height - 1 - y));
    }

    /// <summary>Paints on the pixels with a canvas whose y points up.</summary>
    internal unsafe void Draw(Action<SKCanvas> draw)
    {
        fixed (uint* pixels = Pixels)
        {
            using SKSurface surface = SKSurface.Create(Info, (nint)pixels, width * sizeof(uint));
            draw(surface.Canvas);
        }
    }

    private SKImage ToImage() => SKImage.FromPixelCopy(Info, MemoryMarshal.AsBytes(Pixels.AsSpan()));
}
