/*
 * Collects sprites in a draw list and renders them off screen, so that a test can compare the
 * colours of the finished picture. Fill, Draw and Cover only add to the list, while Capture and At
 * run the renderer over everything added so far, so all drawing must come before them.
 */
using Hollowspire.Engine.Graphics;
using Hollowspire.Engine.Maths;
using Hollowspire.Rendering;

namespace Hollowspire.Desktop.Tests.Support;

/// <summary>A draw list and the real renderer, by default with one pixel to four screen units.</summary>
internal sealed class Easel(int width = 480, int height = 270) : IDisposable
{
    public OffscreenRenderer Renderer { get; } = new(width, height);

    public DrawList List { get; } = new();

    public static void AssertNear(Color expected, Color actual) =>
        Assert.True(Difference(expected, actual) < 0.03f, $"Expected {expected} but found {actual}.");

    /// <summary>
    /// Alpha is left out, so colours that differ only in it count as equal.
    /// </summary>
    private static float Difference(Color a, Color b) => Vector3.Distance(new(a.R, a.G, a.B), new(b.R, b.G, b.B));

    public void Fill(Rect rect, Color color) => Draw(Sprite.White, rect, new Paint(color));

    public void Draw(Sprite sprite, Rect rect, Paint paint) => List.Add(sprite, rect, Rect.Unit, Matrix3x2.Identity, paint);

    public void Cover(Sprite sprite, Material material) => List.Add(
        sprite,
        [.. new Vector2[] { new(0, 0), new(1, 0), new(1, 1), new(0, 1) }.Select(part => new Corner(Screen.Bounds.At(part), part))],
        new Paint(Color.White),
        material);

    public Bitmap Capture()
    {
        Renderer.Render(List);
        return Renderer.Capture();
    }

    /// <summary>The colour that is seen at a point of the screen.</summary>
    public Color At(float x, float y)
    {
        Bitmap picture = Capture();
        // Scales screen units to bitmap pixels and truncates, so x must stay below Screen.Width:
        // an x equal to it would give picture.Width, one past the last column.
        return picture[(int)(x / Screen.Width * picture.Width), (int)(y / Screen.Height * picture.Height)];
    }

    public void Dispose() => Renderer.Dispose();
}
