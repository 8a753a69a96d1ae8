using Hollowspire.Engine.Graphics;

namespace Hollowspire.View.UI.MetaTree;

/// <summary>The tree's round shapes, computed in greys so that they can be given a colour.</summary>
internal static class MetaTreeSprites
{
    private const float RingInnerFraction = 0.64f;
    private const float ThinRingWidth = 3;

    /// <summary>A ball lit from the upper left, with a darker rim.</summary>
    public static readonly Sprite Bead = Round(96, BeadPixel);

    /// <summary>A bevelled ring.</summary>
    public static readonly Sprite Ring = Round(128, RingPixel);

    public static readonly Sprite ThinRing = Round(512, ThinRingPixel);

    /// <summary>A soft black disc.</summary>
    public static readonly Sprite Shadow =
        Round(96, (point, half) => Color.Black.WithAlpha(MathF.Pow(Calc.Clamp01(1 - point.Length() / half), 2)));

    /// <summary>A strip with soft long edges, which does not look stepped when it is turned.</summary>
    public static readonly Sprite Stroke = Sprite.FromPixels(4, 12, (_, y) => Color.White.WithAlpha(y is 0 or 11 ? 0 : 1));

    /// <param name="size">The width and height in pixels.</param>
    /// <param name="pixel">Is given a point as seen from the middle, and half the size.</param>
    private static Sprite Round(int size, Func<Vector2, float, Color> pixel) =>
        Sprite.FromPixels(size, size, (x, y) => pixel(new Vector2(x, y) - new Vector2((size - 1) / 2f), size / 2f));

    private static Color BeadPixel(Vector2 point, float half)
    {
        float radius = half - 0.6f;
        Vector2 fromLight = point - new Vector2(-0.36f, 0.36f) * radius;
        float slope = Calc.Clamp01((fromLight.Y - fromLight.X) * 0.55f / (2 * radius) + 0.62f);
        float highlight = Calc.Clamp01(1 - fromLight.Length() / (0.5f * radius)) * 0.7f;
        float rim = point.Length() > 0.86f * radius ? 0.7f : 1;
        return Grey(rim * (slope + highlight), coverage: radius - point.Length() + 0.8f);
    }

    private static Color RingPixel(Vector2 point, float half)
    {
        (float inner, float outer, float distance) = (half * RingInnerFraction, half - 0.8f, point.Length());
        float across = Calc.InverseLerp(inner, outer, distance);
        float edge = across switch { > 0.86f => 0.5f, < 0.14f => 0.7f, _ => 1 };
        return Grey((MathF.Sin(across * MathF.PI) * 0.55f + 0.45f) * edge, coverage: MathF.Min(outer - distance, distance - inner) + 0.8f);
    }

    private static Color ThinRingPixel(Vector2 point, float half)
    {
        float depth = half - 0.6f - point.Length();
        return Grey(1, coverage: MathF.Min(depth, ThinRingWidth - depth) + 0.5f);
    }

    private static Color Grey(float brightness, float coverage) => Color.White.Scaled(Calc.Clamp01(brightness)).WithAlpha(Calc.Clamp01(coverage));
}
