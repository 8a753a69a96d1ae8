using Hollowspire.Engine.Graphics;
using Hollowspire.Engine.World;

namespace Hollowspire.View.Gameplay;

/// <summary>
/// Streaks that rush to the left through a band. Each has a rank and shows while the material's density lies below it, so a lower
/// density lets more of them through.
/// </summary>
public sealed class SpeedLines : Visual
{
    public const string DensityProperty = "_Density";
    public const string ColorProperty = "_Color";

    // A streak fades in while the density falls this far below its rank.
    private const float FadeDensity = 0.03f;
    private const float Thickness = 0.1f;

    internal Vector2 Band = new(20, 6);
    internal int Count = 24;
    internal (float Min, float Max) Ranks = (0.3f, 0.55f);
    internal (float Min, float Max) Length = (1.5f, 3.5f);
    internal (float Min, float Max) Speed = (4, 8);

    private readonly Sprite _streak;

    public SpeedLines(string name, Sprite streak, Color color) : base(name)
    {
        _streak = streak;
        Material = new Material("speed-lines");
        Material.Set(ColorProperty, color);
    }

    public float Density
    {
        get => Material!.GetFloat(DensityProperty);
        set => Material!.Set(DensityProperty, value);
    }

    public Color Tint
    {
        get => Material!.GetColor(ColorProperty);
        set => Material!.Set(ColorProperty, value);
    }

    public override void Draw(in WorldPen pen)
    {
        float density = Density;
        for (int i = 0; i < Count; i++)
        {
            float shown = Calc.Clamp01((Calc.Lerp(Ranks.Min, Ranks.Max, (i + 0.5f) / Count) - density) / FadeDensity);
            double passes = Time.Now * Calc.Lerp(Speed.Min, Speed.Max, Scatter(i, 0.414)) / Band.X + Scatter(i, 0.755);
            float along = (float)(passes % 1);
            var center = new Vector2(0.5f - along, Scatter(i + (int)passes * Count, 0.618034) - 0.5f);
            var size = new Vector2(Calc.Lerp(Length.Min, Length.Max, Scatter(i, 0.57)), Thickness);
            pen.Tinted(Color.White.WithAlpha(shown * MathF.Sin(along * MathF.PI))).Draw(_streak, Rect.Around(center * Band, size));
        }
    }

    /// <summary>Spreads whole numbers evenly over 0..1, differently for each stride.</summary>
    private static float Scatter(int index, double stride) => (float)(index * stride % 1);
}
