using Hollowspire.Engine.Assets;
using Hollowspire.Engine.World;
using Hollowspire.View.Gameplay;

namespace Hollowspire.Scenes.Stage;

/// <summary>The endless flight, with the arcade that carries it.</summary>
internal static class Staircase
{
    /// <summary>From one stair to the next.</summary>
    public static readonly Vector2 Step = new(1.2f, 0.6f);

    public static readonly float SlopeDegrees = MathF.Atan2(Step.Y, Step.X) * Calc.RadiansToDegrees;

    // Enough to reach past both edges of the widest view. The whole run is a multiple of an arch's width.
    private const int StairsEachWay = 18;
    private const int StairsPerArch = 3;

    private static readonly Vector3 Depth = new(-0.576f, 0.408f, 0);

    /// <summary>Where a toe rests on a tread, seen from the middle of the stair's front.</summary>
    private static readonly Vector2 Foothold = new(0.16f, 0.49f);

    /// <summary>Builds it so that one stair lies under <paramref name="toe"/>.</summary>
    public static Spatial Build(Vector2 toe, PerfectStairsTreadmill treadmill) => new("Stairs")
    {
        Position = new Vector3(toe - Foothold, 0),
        Components = [treadmill],
        Children = [.. Enumerable.Range(-StairsEachWay, 2 * StairsEachWay).Select(Stair)],
    };

    // The treadmill reads a stair's index from its x, and then moves it to its place.
    private static Box Stair(int index)
    {
        var stair = new Box($"{PerfectStairsTreadmill.StairPrefix} ({index})", Art.Get("stage/stair-stone"))
        {
            Position = new Vector3(index, 0, 0),
            Size = Step,
            Depth = Depth,
            TopShade = Color.Hex(0xe6defc),
            SideShade = Color.Hex(0x7563bd),
            FrontShade = Color.Hex(0x4a3c86),
            SortingOrder = StageLayer.Stairs,
            Lit = 1,
            Children = [new SpriteNode("Leading", Art.Get("stage/stair-leading")) { SortingOrder = StageLayer.Stairs + 1, Lit = 1 }],
        };
        if (index % StairsPerArch == 0)
            stair.Add(new SpriteNode("Arcade", Art.Get("stage/stair-arcade")) { SortingOrder = StageLayer.Stairs + 2 });
        return stair;
    }
}
