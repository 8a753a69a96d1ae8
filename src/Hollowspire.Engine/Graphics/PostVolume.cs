using Hollowspire.Engine.Scenes;

namespace Hollowspire.Engine.Graphics;

/// <summary>A layer of post-processing. Each setting that it names pulls the layers below it towards that value, by its weight.</summary>
/// <remarks>The settings are those of <see cref="PostSettings"/>.</remarks>
public sealed class PostVolume : Component
{
    /// <summary>A higher one is blended in later; of two that are equal, the newer is.</summary>
    public float Priority { get; init; }

    /// <summary>From 0 to 1.</summary>
    public float Weight { get; set; } = 1;

    public float? BloomIntensity { get; init; }
    public float? BloomThreshold { get; init; }
    public Color? BloomTint { get; init; }
    public float? ChromaticAberration { get; init; }
    public float? VignetteIntensity { get; init; }
    public float? VignetteSmoothness { get; init; }
    public Color? VignetteColor { get; init; }
    public float? Saturation { get; init; }
    public float? Exposure { get; init; }
    public float? Temperature { get; init; }
    public float? LensDistortion { get; init; }

    /// <summary>What all the running volumes of a tree add up to.</summary>
    public static PostSettings Blend(SceneTree tree)
    {
        IReadOnlyList<PostVolume> volumes = tree.FindAll<PostVolume>();
        Span<(float Priority, int Index)> order = stackalloc (float, int)[volumes.Count];
        for (int i = 0; i < volumes.Count; i++)
            order[i] = (volumes[i].Priority, i);
        order.Sort();

        var settings = new PostSettings();
        foreach ((_, int index) in order)
        {
            if (volumes[index] is { IsRunning: true, Weight: > 0 } volume)
                settings = volume.Over(settings);
        }

        return settings;
    }

    private PostSettings Over(in PostSettings below) => new()
    {
        BloomIntensity = Mix(below.BloomIntensity, BloomIntensity),
        BloomThreshold = Mix(below.BloomThreshold, BloomThreshold),
        BloomTint = Mix(below.BloomTint, BloomTint),
        ChromaticAberration = Mix(below.ChromaticAberration, ChromaticAberration),
        VignetteIntensity = Mix(below.VignetteIntensity, VignetteIntensity),
        VignetteSmoothness = Mix(below.VignetteSmoothness, VignetteSmoothness),
        VignetteColor = Mix(below.VignetteColor, VignetteColor),
        Saturation = Mix(below.Saturation, Saturation),
        Exposure = Mix(below.Exposure, Exposure),
        Temperature = Mix(below.Temperature, Temperature),
        LensDistortion = Mix(below.LensDistortion, LensDistortion),
    };

    private float Mix(float below, float? own) => Calc.Lerp(below, own ?? below, Weight);

    private Color Mix(Color below, Color? own) => Color.Lerp(below, own ?? below, Weight);
}
