using Hollowspire.Engine.Assets;
using Hollowspire.Engine.World;

namespace Hollowspire.Scenes.Stage;

/// <summary>A thigh, a shin and a foot that can be bent to put the toe anywhere within reach.</summary>
internal sealed class HeroLeg
{
    private const float ThighLength = 0.858f;
    private const float ShinLength = 0.832f;

    private static readonly Vector2 AnkleToToe = new(0.406f, -0.177f);

    public HeroLeg(string side, Vector2 hip, int order)
    {
        Thigh = Bone($"thigh-{side}", hip, order);
        Shin = Thigh.Add(Bone($"shin-{side}", -Vector2.UnitY * ThighLength, order + 2));
        Foot = Shin.Add(Bone($"foot-{side}", -Vector2.UnitY * ShinLength, order + 1));
        Toe = Foot.Add(new Spatial($"toe-{side}") { Position = new Vector3(AnkleToToe, 0) });
    }

    public Spatial Thigh { get; }

    public Spatial Shin { get; }

    public Spatial Foot { get; }

    public Spatial Toe { get; }

    /// <summary>Bends the leg, knee forwards, until the toe is at a point seen from the hips and the sole at an angle.</summary>
    public void Reach(Vector2 toe, float soleDegrees)
    {
        Vector2 ankle = toe - Vector2.Transform(AnkleToToe, Matrix3x2.CreateRotation(soleDegrees * Calc.DegreesToRadians));
        Vector2 span = ankle - Thigh.Position.AsVector2();
        float length = span.Length();

        Thigh.Angle = MathF.Atan2(span.X, -span.Y) * Calc.RadiansToDegrees + AngleBetween(ThighLength, length, opposite: ShinLength);
        Shin.Angle = AngleBetween(ThighLength, ShinLength, opposite: length) - 180;
        Foot.Angle = soleDegrees - Thigh.Angle - Shin.Angle;
    }

    /// <summary>The degrees between two sides of a triangle.</summary>
    private static float AngleBetween(float a, float b, float opposite) =>
        MathF.Acos(Math.Clamp((a * a + b * b - opposite * opposite) / (2 * a * b), -1, 1)) * Calc.RadiansToDegrees;

    private static SpriteNode Bone(string name, Vector2 joint, int order) =>
        new(name, Art.Get($"hero/{name}")) { Position = new Vector3(joint, 0), SortingOrder = order };
}
