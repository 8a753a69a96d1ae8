/*
 * Builds the aiming window and gives its moving parts to PistolAimView. The order of the children
 * is the order of depth: the line lies on the window, the target and the crosshair over the line,
 * and the flash over all of these. The hint follows the flash, so it is not covered by it. The
 * target and the crosshair are siblings of the line, not its children, so they do not turn with
 * its angle.
 */
using Hollowspire.View.UI.MiniGames;

namespace Hollowspire.Scenes.MiniGames;

/// <summary>The pistol's range: a dark round window, with the aiming line across it.</summary>
internal static class PistolCanvas
{
    private const float LineAngleDeg = 30;
    /// <summary>
    /// Taken of the screen's height, not its width.
    /// </summary>
    private const float LineLengthFraction = 0.75f;

    /// <summary>The longer a player waits for the perfect moment, the shorter it gets.</summary>
    private const float TimeAcceleration = 0.05f;

    public static Canvas Build()
    {
        // The node's width is the length given to the view, and the rail is only its picture,
        // turned along with it as a child. At a height of 1080 the line is 1080 * 0.75 = 810 long,
        // while the rail stays 870 whatever the screen.
        var line = new UiNode("Line")
        {
            Size = new(Screen.Size.Y * LineLengthFraction, 6),
            Angle = LineAngleDeg,
            Children = [new Icon("Rail", "games/aim-line") { Size = new(870, 48) }],
        };
        var target = new Icon("Target", "games/target") { Size = new(104) };
        var crosshair = new Icon("Crosshair", "games/crosshair") { Size = new(120) };
        var flash = new Image("Flash") { Place = Place.Fill() };
        // The left inset of 96 leaves room for the pill's icon, whose inset and size come to 30 +
        // 64 = 94.
        var hint = new Caption("HintLabel") { Place = Place.Fill(new Insets(96, 6, 44, 6)), Style = Styles.Leaded(32) };
        var root = new Backdrop("PistolAim")
        {
            Color = Palette.Shade,
            Children =
            [
                new Icon("Window", "games/aim-window") { Size = new(940) },
                line,
                target,
                crosshair,
                flash,
                new IconPill("Hint", "icons/pistol", iconSize: 64, iconInset: 30, hint)
                {
                    Place = Place.At(Anchor.Bottom, 0, 40, 900, 76),
                    Color = Palette.CardDim,
                },
            ],
        };

        return new Canvas("PistolCanvas")
        {
            SortOrder = Layers.MiniGames,
            Components =
            [
                new PistolAimView
                {
                    Root = root,
                    Line = line,
                    Target = target,
                    Crosshair = crosshair,
                    Flash = flash,
                    HintLabel = hint,
                    TimeAcceleration = TimeAcceleration,
                },
            ],
            Children = [root],
        };
    }
}
