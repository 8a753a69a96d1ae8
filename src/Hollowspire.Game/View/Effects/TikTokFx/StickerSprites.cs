/*
 * Computes two 64 by 64 sprites from formulas, one colour per pixel. The property initialisers
 * hand FlameAt and StarAt to Sprite.FromPixels. Static initialisers run in textual order, so the
 * colours that FlameAt reads must stay declared above the sprites.
 */
using Hollowspire.Engine.Graphics;

namespace Hollowspire.View.Effects.TikTokFx;

/// <summary>The two pictures of the stickers, drawn pixel by pixel the first time they are shown.</summary>
public static class StickerSprites
{
    private const int Side = 64;
    /// <summary>
    /// Half of 63, so that pixels 0 and 63 map to -1 and 1.
    /// </summary>
    private const float Middle = 31.5f;

    private static readonly Color Outer = new(0.95f, 0.18f, 0.1f);
    private static readonly Color Mid = new(1, 0.5f, 0.12f);
    private static readonly Color Hot = new(1, 0.85f, 0.3f);

    /// <summary>A tongue of fire, red at its rim and white at its core.</summary>
    public static Sprite Flame { get; } = Sprite.FromPixels(Side, Side, FlameAt);

    /// <summary>A white four-pointed glint.</summary>
    public static Sprite Star { get; } = Sprite.FromPixels(Side, Side, StarAt);

    internal static Color FlameAt(int x, int y)
    {
        float a = y / 63f;
        // Stopping at 0.92 of a half turn keeps the sine from dipping below zero at the top, where
        // Pow would return NaN.
        float profile = MathF.Pow(MathF.Sin(MathF.PI * 0.92f * a), 0.65f);
        float halfWidth = (1 - 0.15f * a) * profile;
        float baseFade = a < 0.12f ? Calc.Clamp01(a / 0.12f + 0.2f) : 1;
        float edge = halfWidth - MathF.Abs((x - Middle) / Middle);
        // Row 0 has no width, so the guard avoids a division by zero there.
        float inner = halfWidth > 0.001f ? Calc.Clamp01(edge / halfWidth) : 0;
        float core = Calc.Clamp01(1.2f * inner - 0.2f);
        Color color = Color.Lerp(Outer, Color.Lerp(Mid, Color.Lerp(Hot, Color.White, core), inner), inner);
        return color.WithAlpha(Calc.Clamp01(4 * edge) * baseFade);
    }

    internal static Color StarAt(int x, int y)
    {
        float ay = (y - Middle) / Middle, ax = (x - Middle) / Middle;
        // An arm is brightest in the middle and reaches zero at the border lengthwise, but at 0.16
        // across.
        float vertical = MathF.Max(0, 1 - MathF.Abs(ay)) * MathF.Max(0, 1 - MathF.Abs(ax) / 0.16f);
        float horizontal = MathF.Max(0, 1 - MathF.Abs(ay) / 0.16f) * MathF.Max(0, 1 - MathF.Abs(ax));
        float glow = 0.5f * MathF.Max(0, 1 - 2.2f * (ax * ax + ay * ay));
        float v = Calc.Clamp01(MathF.Max(vertical, MathF.Max(horizontal, glow)));
        return Color.White.WithAlpha(v * v);
    }
}
