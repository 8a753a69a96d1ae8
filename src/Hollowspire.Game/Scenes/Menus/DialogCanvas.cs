using Hollowspire.Core.Bootstrap;
using Hollowspire.View.UI.Menus;

namespace Hollowspire.Scenes.Menus;

/// <summary>The sheet at the foot of the stage on which a companion speaks, with her window rising out of it.</summary>
internal static class DialogCanvas
{
    /// <summary>Long enough for the longest line to be typed out and read.</summary>
    private const float AutoCloseSeconds = 12;

    private const float TextLeft = 390;

    public static Canvas Build()
    {
        var portrait = new Icon("Portrait") { Place = Place.At(Anchor.BottomLeft, 30, 26, 336, 448) };
        var name = new Divider("Speaker", size: 34) { Place = Place.At(Anchor.TopLeft, TextLeft, -26, 870, 54) };
        var line = new Caption("DialogLabel")
        {
            Place = Place.Fill(new Insets(TextLeft, 92, 60, 98)),
            Style = Styles.Paragraph(28).Aligned(Anchor.TopLeft),
        };
        var next = new PlateButton("NextButton", () => Loc.T("Close", "Закрыть"), PlateLook.Primary)
        {
            Place = Place.At(Anchor.BottomRight, -50, 30, 270, 60),
        };
        var sheet = new Panel("Sheet")
        {
            Place = Place.At(Anchor.Bottom, 240, 40, 1320, 350),
            Pointer = { Bubbles = true },
            Children = [portrait, name, line, next],
        };
        // The game waits while she speaks: a first purchase's artifact starts two seconds after it is bought, and would
        // otherwise come and go behind the panel that explains it.
        var root = new Backdrop("DialogPanel")
        {
            Color = Palette.Lead.WithAlpha(0.45f),
            Navigable = true,
            Components = [new PlayHold()],
            Children = [sheet],
        };

        return new Canvas("DialogCanvas")
        {
            SortOrder = Layers.Dialog,
            Components =
            [
                new DialogPanelView
                {
                    PanelRoot = root,
                    CharacterPortrait = portrait,
                    NameLabel = name.Label,
                    DialogLabel = line,
                    NextButton = next,
                    AutoCloseSeconds = AutoCloseSeconds,
                },
            ],
            Children = [root],
        };
    }
}
