namespace Hollowspire.View.Effects.TikTokFx;

public sealed partial class StickerFx
{
    /// <summary>One pooled sticker: it pops up, drifts, spins and fades.</summary>
    internal sealed class Sticker(Image image)
    {
        public Image Img => image;

        public Vector2 Vel { get; set; }

        /// <summary>Its age in seconds.</summary>
        public float T { get; set; }

        public float Life { get; set; }

        public float StartSize { get; set; }

        /// <summary>Degrees per second.</summary>
        public float Spin { get; set; }

        public float Rot { get; set; }

        public Color Color { get; set; }

        /// <summary>Ages it by a frame; false once its life is over.</summary>
        public bool Advance(float deltaTime, float damping)
        {
            T += deltaTime;
            float t = T / Life;
            if (t >= 1)
                return false;

            Vel *= damping;
            image.Position += Vel * deltaTime;
            Rot += Spin * deltaTime;
            image.Angle = Rot;
            image.Size = new Vector2(SizeFactor(t) * StartSize);
            image.Color = Color.WithAlpha(t < 0.7f ? 1 : 1 - (t - 0.7f) / 0.3f);
            return true;
        }

        /// <summary>It swells to 1.22 times its size in the first 28 % of its life, and settles to 0.92 times by its end.</summary>
        internal static float SizeFactor(float t) =>
            t < 0.28f ? 0.2f + 1.02f * Calc.Clamp01(t / 0.28f) : 1.22f - 0.3f * Calc.Clamp01((t - 0.28f) / 0.72f);
    }
}
