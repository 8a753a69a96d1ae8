/*
 * Stacks the backdrop from back to front, so the order of the children is the depth of the
 * picture: night, stars, clouds, beacon, spire, frame. Whatever moves does so through a Sway
 * component with its own timing. Glow is also used by the main menu for the light behind its play
 * button.
 */
using Hollowspire.Engine.Assets;
using Hollowspire.View.UI.Menus;

namespace Hollowspire.Scenes.Menus;

/// <summary>The spire before the glass moon, among drifting clouds and twinkling stars.</summary>
internal static class MenuScenery
{
    /// <summary>
    /// Centres of the stars. The position in the array also sets a star's size and rhythm, so
    /// reordering the entries changes how they look.
    /// </summary>
    private static readonly Vector2[] Stars =
    [
        new(1712, 724), new(1841, 475), new(1837, 172), new(1033, 177), new(1656, 66),
        new(1856, 635), new(935, 400), new(1150, 78), new(965, 560), new(1862, 320),
    ];

    public static UiNode Build() => new("Scenery")
    {
        Place = Place.Fill(),
        Children =
        [
            new Image("Night") { Place = Place.Fill(), Sprite = Art.Get("menu/night") },
            .. Stars.Select(Star),
            Cloud(Place.Box(857, 639, 504, 90), reach: 46, seconds: 31),
            Cloud(Place.Box(1512, 542, 472, 84), reach: -40, seconds: 37),
            Cloud(Place.Box(1548, 158, 315, 56), reach: 34, seconds: 23),
            Glow("Beacon", Place.Box(1290, -60, 240, 240), seconds: 2.6f),
            new Image("Spire") { Place = Place.Box(1170, -20, 480, 921), Sprite = Art.Get("menu/spire") },
            new Image("Frame") { Place = Place.Fill(), Sprite = Art.Get("menu/frame") },
        ],
    };

    /// <summary>A violet light that breathes.</summary>
    public static Image Glow(string name, Place place, float seconds) => new(name)
    {
        Place = place,
        Sprite = Shapes.Glow,
        Color = Palette.Vyre.WithAlpha(0.6f),
        Components = [new Sway(seconds) { Dimming = 0.55f }],
    };

    /// <summary>
    /// Star 4, at (1656, 66), has the size 16 + 1 * 5 = 21, the corner (1645.5, 55.5) and a sway of
    /// 2.1 + 4 * 0.37 = 3.58 seconds.
    /// </summary>
    private static Icon Star(Vector2 at, int index)
    {
        // The remainder is taken before the multiplication, so the sizes repeat as 16, 21 and 26.
        float size = 16 + index % 3 * 5;
        return new Icon("Star", "menu/star")
        {
            Place = Place.Box(at.X - size / 2, at.Y - size / 2, size, size),
            Components = [new Sway(2.1f + index * 0.37f) { Dimming = 0.65f }],
        };
    }

    /// <summary>
    /// The reach has no vertical part, so a cloud drifts only sideways.
    /// </summary>
    private static Icon Cloud(Place place, float reach, float seconds) =>
        new("Cloud", "menu/cloud") { Place = place, Components = [new Sway(seconds) { Reach = new Vector2(reach, 0) }] };
}
