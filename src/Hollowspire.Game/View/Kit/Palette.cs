/*
 * Holds the named colours that the kit's controls share, so a change here shows wherever the name
 * is used. Each is written as a red, green and blue hex literal, and a translucent one is derived
 * from another entry with its own alpha.
 */
namespace Hollowspire.View.Kit;

/// <summary>The colours of the stained glass.</summary>
public static class Palette
{
    /// <summary>
    /// Shade is computed from this field, and static fields are initialised in the order they are
    /// written, so this one must stay above it.
    /// </summary>
    public static readonly Color Lead = Color.Hex(0x0d0616);
    public static readonly Color Ground = Color.Hex(0x100a1a);
    public static readonly Color Panel = Color.Hex(0x110921);
    public static readonly Color Card = Color.Hex(0x1f1339);
    public static readonly Color CardLit = Color.Hex(0x2d1560);
    public static readonly Color CardDim = Color.Hex(0x130c22);
    public static readonly Color RimDim = Color.Hex(0x45386a);
    public static readonly Color Gold = Color.Hex(0xe9c276);
    public static readonly Color Highlight = Color.Hex(0xfff0c2);
    public static readonly Color Vyre = Color.Hex(0xa64dff);
    public static readonly Color VyreDeep = Color.Hex(0x5b1fc4);
    public static readonly Color VyrePale = Color.Hex(0xe3bfff);
    public static readonly Color Glass = Color.Hex(0x3dc4ee);
    public static readonly Color GlassDeep = Color.Hex(0x17348c);
    public static readonly Color Danger = Color.Hex(0xe02c4c);
    public static readonly Color DangerDeep = Color.Hex(0x7d0f36);
    public static readonly Color DangerPale = Color.Hex(0xff8a98);
    public static readonly Color Buff = Color.Hex(0x5dffa8);
    public static readonly Color Crit = Color.Hex(0xffd04d);
    /// <summary>
    /// Captions start with this colour, and their owners may replace it.
    /// </summary>
    public static readonly Color Text = Color.Hex(0xf4ecff);
    public static readonly Color Disabled = Color.Hex(0x948ca8);

    /// <summary>What a modal panel dims the game with.</summary>
    public static readonly Color Shade = Lead.WithAlpha(0.78f);
}
