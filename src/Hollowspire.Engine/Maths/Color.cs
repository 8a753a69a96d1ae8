using System.Globalization;

namespace Hollowspire.Engine.Maths;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>The colour written 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. var digits] || digits.Length is not (6 or 8) ||
            !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint value))
            return false;

        color = digits.Length == 6 ? Hex((int)value) : Hex((int)(value >> 8), (value & 255) / 255f);
        return true;
    }

    /// <summary>The colour of a hue, saturation and value, each from 0 to 1.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        return new Color(Channel(5), Channel(3), Channel(1));

        float Channel(int offset)
        {
            float sector = Calc.Repeat(offset + hue * 6, 6);
            return value * (1 - saturation * Calc.Clamp01(MathF.Min(sector, 4 - sector)));
        }
    }

    /// <summary>Blends two colours; <paramref name="t"/> is clamped to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(Calc.Lerp(from.R, to.R, t), Calc.Lerp(from.G, to.G, t), Calc.Lerp(from.B, to.B, t), Calc.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The same colour with its alpha multiplied.</summary>
    public Color Faded(float opacity) => this with { A = A * opacity };

    /// <summary>The same alpha with red, green and blue multiplied.</summary>
    public Color Scaled(float brightness) => new(R * brightness, G * brightness, B * brightness, A);

    /// <summary>"RRGGBB", as rich-text tags want it after a '#'.</summary>
    public string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    /// <summary>Four bytes with red in the lowest, the order in which textures and vertices hold them.</summary>
    public uint Pack() => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    private static uint ToByte(float channel) => (uint)(Calc.Clamp01(channel) * 255 + 0.5f);
}
