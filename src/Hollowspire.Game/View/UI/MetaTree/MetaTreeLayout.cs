using static Hollowspire.Domain.MetaProgression.MetaProgressionNodeId;

namespace Hollowspire.View.UI.MetaTree;

/// <summary>Where the nodes sit: on three coloured arms, in rings round a hub. Positions are from the middle of the screen.</summary>
internal static class MetaTreeLayout
{
    public static readonly Vector2 Hub = new(-30, 34);
    public static readonly float[] Rings = [90, 174, 250, 320];

    /// <summary>For each ring, the degrees from an arm's middle to its outermost nodes.</summary>
    private static readonly float[] HalfSpreads = [0, 30, 36, 40];

    private static readonly Color ColA = new(0.82f, 0.24f, 0.25f);
    private static readonly Color ColB = new(0.29f, 0.62f, 0.82f);
    private static readonly Color ColC = new(0.62f, 0.69f, 0.27f);

    private static readonly Dictionary<string, (Vector2 Position, Color Color)> Places = new(
    [
        .. Arm(145, ColA,
            [R1_CupsMoreOften], [A1_MegaCrit, A2_GirlsPassiveVyreBonus], [A3_CupEffectLonger, A4_StartingVyreBonus], [A6_ArtifactsCheaper]),
        .. Arm(6, ColB,
            [B1_BossDamageBonus], [B2_StartWithCrits, B3_QuestsMoreOften], [B4_StartWithTotems, B5_GirlsCheaper]),
        .. Arm(252, ColC,
            [R3_MetaPointsMul], [C1_StartWithQuests, C2_StartWithMonsters], [C3_StartWithPistol, C4_StartWithChest], [C5_UselessUpgrade]),
    ]);

    public static Vector2 PositionOf(string id) => Places[id].Position;

    public static Color ColorOf(string id) => Places[id].Color;

    /// <summary>Each row lies on the next ring out, and is listed counter-clockwise.</summary>
    private static IEnumerable<KeyValuePair<string, (Vector2, Color)>> Arm(float centerDegrees, Color color, params string[][] rows)
    {
        foreach ((int ring, string[] row) in rows.Index())
        {
            foreach ((int i, string id) in row.Index())
            {
                float side = row.Length == 1 ? 0 : 2f * i / (row.Length - 1) - 1;
                Vector2 direction = Calc.Direction((centerDegrees + side * HalfSpreads[ring]) * Calc.DegreesToRadians);
                yield return new(id, (Hub + direction * Rings[ring], color));
            }
        }
    }
}
