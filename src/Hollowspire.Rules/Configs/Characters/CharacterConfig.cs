/*
 * Holds the hero's identity, look and starting values as immutable data, where a blank id or
 * display name is replaced by its default as it is set.
 */
using Hollowspire.Core.Math;

namespace Hollowspire.Configs.Characters;

/// <summary>The hero, and what he earns before any upgrade.</summary>
public sealed record CharacterConfig
{
    private const string DefaultId = "default";
    private const string DefaultName = "Rungard";

    public string Id { get; init => field = ConfigValues.OrDefault(value, DefaultId); } = DefaultId;

    public string DisplayName { get; init => field = ConfigValues.OrDefault(value, DefaultName); } = DefaultName;

    public string? Sprite { get; init; }

    public string? Animator { get; init; }

    public BigNumber BaseDpc { get; init; } = BigNumber.One;

    /// <summary>
    /// Starts at the type's default value when left unset, whereas BaseDpc starts at one.
    /// </summary>
    public BigNumber BaseDps { get; init; }

    public Color VyreColor { get; init; } = new(0.6f, 0.4f, 1);

    public string LockedByCurrencyId { get; init; } = "";
}
