using System.Collections.Concurrent;
using Hollowspire.Engine.Assets;
using Hollowspire.Engine.Graphics;

namespace Hollowspire.View.UI.Companions;

/// <summary>A companion's picture cut square around her face, the same in shadow, and the colour of her window.</summary>
public sealed record Portrait(Sprite Face, Sprite Silhouette, Color Accent)
{
    private static readonly Rect FaceRegion = new(62 / 384f, 162 / 512f, 260 / 384f, 260 / 512f);

    // Wider, since an outline needs more of the window behind it to be read.
    private static readonly Rect SilhouetteRegion = new(22 / 384f, 102 / 512f, 340 / 384f, 340 / 512f);
    private static readonly ConcurrentDictionary<string, Portrait> Cut = [];

    private static readonly Dictionary<string, int> Accents = new()
    {
        ["sahidna"] = 0xff7fb0,
        ["yuma"] = 0x58b8ff,
        ["lessi"] = 0xffc93d,
        ["anya"] = 0xff6a2a,
        ["alice"] = 0x5dffa8,
        ["tavi"] = 0x2fe0d0,
        ["sami"] = 0xb8c4f0,
        ["max"] = 0xf4dca0,
        ["shisu"] = 0x3dd8f4,
        ["maya"] = 0xff3d54,
        ["toka"] = 0xff9c2a,
        ["fropy"] = 0xc4ec4a,
        ["morrigan"] = 0xa64dff,
    };

    /// <summary>The portrait at a path under content/art; null for a companion who has none.</summary>
    public static Portrait? Of(string? art) => art is null ? null : Cut.GetOrAdd(art, Load);

    private static Portrait Load(string art)
    {
        Sprite whole = Art.Get(art);
        Sprite shadow = Art.Find($"{art}-silhouette") ?? whole;
        Color accent = Accents.TryGetValue(Path.GetFileName(art), out int rgb) ? Color.Hex(rgb) : Palette.Gold;
        return new Portrait(whole.Crop(FaceRegion), shadow.Crop(SilhouetteRegion), accent);
    }
}
