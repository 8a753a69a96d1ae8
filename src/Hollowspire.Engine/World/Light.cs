using Hollowspire.Engine.Scenes;

namespace Hollowspire.Engine.World;

/// <summary>Tints lit visuals: in its own colour close by, fading to the ambient colour at its range. Only the first one counts.</summary>
public sealed class Light(string name) : Spatial(name)
{
    public Color Color { get; set; } = Color.White;

    public Color Ambient { get; init; } = Color.Black;

    public float Range { get; init; } = 10;

    public Color TintAt(Vector3 point) =>
        Color.Lerp(Color, Ambient, Calc.SmoothStep(0, 1, Vector3.Distance(point, WorldPosition) / Range)).WithAlpha(1);
}
