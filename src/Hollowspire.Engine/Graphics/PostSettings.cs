namespace Hollowspire.Engine.Graphics;

/// <summary>The effects laid over the world before the interface is drawn. A new one changes nothing.</summary>
public record struct PostSettings()
{
    private const float Unseen = 0.004f;

    public float BloomIntensity { get; set; }

    /// <summary>The brightness, from 0 to 1, above which things glow.</summary>
    public float BloomThreshold { get; set; } = 0.8f;

    public Color BloomTint { get; set; } = Color.White;

    /// <summary>From 0 to 1: how far red and blue part towards the edges.</summary>
    public float ChromaticAberration { get; set; }

    /// <summary>From 0 to 1: how far the dark corners reach in.</summary>
    public float VignetteIntensity { get; set; }

    public float VignetteSmoothness { get; set; } = 0.4f;
    public Color VignetteColor { get; set; } = Color.Black;

    /// <summary>From -100 (grey) to 100 (doubled).</summary>
    public float Saturation { get; set; }

    /// <summary>In stops: each one doubles the light.</summary>
    public float Exposure { get; set; }

    /// <summary>From -100 (cold) to 100 (warm).</summary>
    public float Temperature { get; set; }

    /// <summary>From -1 (pinched) to 1 (bulging).</summary>
    public float LensDistortion { get; set; }

    /// <summary>Whether no effect is strong enough to be seen. A weight that eases towards zero never quite gets there.</summary>
    public readonly bool IsNeutral =>
        BloomIntensity + ChromaticAberration + VignetteIntensity + MathF.Abs(Exposure) + MathF.Abs(LensDistortion) +
        (MathF.Abs(Saturation) + MathF.Abs(Temperature)) / 100 < Unseen;
}
