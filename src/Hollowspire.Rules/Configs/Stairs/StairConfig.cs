/*
 * Describes one type of stair as data: its names, optional art and sound, a tint, and two factors.
 * An entry that sets no factors leaves requirement and gold unscaled, as both default to 1.
 */
namespace Hollowspire.Configs.Stairs;

/// <summary>One type of stair, with its own factors on the curve's requirement and gold.</summary>
public sealed record StairConfig
{
    private const string DefaultId = "default";
    private const string DefaultName = "Stair";
    private const float MinMultiplier = 0.01f;

    public string Id { get; init => field = ConfigValues.OrDefault(value, DefaultId); } = DefaultId;

    public string DisplayName { get; init => field = ConfigValues.OrDefault(value, DefaultName); } = DefaultName;

    public string? Sprite { get; init; }

    public string? ClearedSfx { get; init; }

    public Color Tint { get; init; } = Color.White;

    /// <summary>
    /// A configured 0 or negative factor is stored as 0.01, so it can shrink the requirement to a
    /// hundredth but not remove it.
    /// </summary>
    public float HpMultiplier { get; init => field = Math.Max(value, MinMultiplier); } = 1;

    public float GoldMultiplier { get; init => field = Math.Max(value, MinMultiplier); } = 1;
}
