/*
 * Creates the view with its controls first, then lays those same controls out in rows, so what the
 * player sees is what the view holds. Build makes a new set on each call, because the main menu
 * and the pause menu each put one in their own tree. The window starts inactive, and its caller
 * hands it to the view that opens it.
 */
using Hollowspire.View.UI.Menus;

namespace Hollowspire.Scenes.Menus;

/// <summary>The settings, as both the main menu and the pause menu open them.</summary>
internal static class SettingsPanel
{
    /// <summary>
    /// Also serves as the width of the two toggles, which makes them squares of 58 by 58.
    /// </summary>
    private const float RowHeight = 58;
    private const float ControlWidth = 420;

    public static Modal Build()
    {
        var view = new SettingsPanelView
        {
            MasterVolume = Controls.Slider("MasterVolume"),
            SfxVolume = Controls.Slider("SfxVolume"),
            MusicVolume = Controls.Slider("MusicVolume"),
            MasterLabel = Heading("MasterLabel"),
            SfxLabel = Heading("SfxLabel"),
            MusicLabel = Heading("MusicLabel"),
            VSyncToggle = Controls.Toggle("VSyncToggle"),
            FullscreenToggle = Controls.Toggle("FullscreenToggle"),
            LanguageDropdown = Controls.Dropdown("LanguageDropdown"),
            CloseButton = new PlateButton("CloseButton", () => Loc.T("Close", "Закрыть"), PlateLook.Primary),
        };

        return new Modal("SettingsPanel", () => Loc.T("SETTINGS", "НАСТРОЙКИ"), width: 860)
        {
            Active = false,
            Components = [view],
            Rows =
            [
                Row(view.MasterLabel, view.MasterVolume, ControlWidth),
                Row(view.SfxLabel, view.SfxVolume, ControlWidth),
                Row(view.MusicLabel, view.MusicVolume, ControlWidth),
                Rule(),
                Row(Heading("VSyncLabel", () => Loc.T("VSync", "Верт. синхронизация")), view.VSyncToggle, RowHeight),
                Row(Heading("FullscreenLabel", () => Loc.T("Fullscreen", "Полный экран")), view.FullscreenToggle, RowHeight),
                Row(Heading("LanguageLabel", () => Loc.T("Language", "Язык")), view.LanguageDropdown, ControlWidth),
                Rule(),
                Widgets.Line("Community", 0, CommunityButtons.Discord()),
                Widgets.Line("Buttons", 0, view.CloseButton),
            ],
        };
    }

    /// <summary>
    /// Without words the caption gets no text here. That is the case for the three volume headings,
    /// which are also given to the view; the others carry their own translated words.
    /// </summary>
    private static Caption Heading(string name, Func<string>? words = null) =>
        new(name, words) { Style = Styles.Strong(27).Aligned(Anchor.Left) };

    /// <summary>
    /// The heading stops 40 units short of the control's width, and the control stands 10 from the
    /// right edge, so 30 always remain between them. With a width of 420 the heading ends 460 from
    /// the edge and the control begins at 430; with 58 these are 98 and 68.
    /// </summary>
    private static UiNode Row(Label heading, Control control, float controlWidth) => new("Row")
    {
        Size = new Vector2(0, RowHeight),
        Children =
        [
            heading.Placed(Place.Fill(new Insets(10, 0, controlWidth + 40, 0))),
            control.Placed(Place.At(Anchor.Right, -10, 0, controlWidth, RowHeight)),
        ],
    };

    /// <summary>
    /// A thin line that separates the volumes, the display and language settings, and the buttons.
    /// </summary>
    private static Image Rule() => new("Rule") { Size = new(0, 2), Color = Palette.RimDim };
}
