/*
 * Builds the trigger and the confirmation window as separate layers under one view. The button
 * sits on a nested canvas that sorts with the HUD, while the window sorts with the panels.
 * RebirthPanelView gets the button, its label, the window, the text and both answers.
 */
using Hollowspire.View.UI.Menus;

namespace Hollowspire.Scenes.Menus;

/// <summary>The rebirth button at the stage's right edge, and the question that it asks.</summary>
internal static class RebirthCanvas
{
    public static Canvas Build()
    {
        var button = new SideButton("RebirthButton", "icons/rebirth", Palette.VyreDeep) { Place = Place.Box(1706, 110, 190, 62) };
        // No words are set here; the caption is passed to the view as ConfirmText. The style is
        // taken from the paragraph and only its alignment and line spacing are replaced.
        Caption text = Widgets.Paragraph("ConfirmText", size: 28);
        text.Style = text.Style.Aligned(Anchor.TopLeft) with { LineSpacing = 1.1f };
        var yes = new PlateButton("YesButton", () => Loc.T("Yes", "Да"), PlateLook.Danger) { Size = new(310, 72) };
        var no = new PlateButton("NoButton", () => Loc.T("No", "Нет")) { Size = new(310, 72) };
        // The phrase ends in two line breaks, which would add empty lines under the title. TrimEnd
        // runs inside the function, so it cuts them in whichever language is returned.
        var confirm = new Modal("RebirthConfirm", () => Loc.T("Rebirth?\n\n", "Переродиться?\n\n").TrimEnd(), width: 820)
        {
            Active = false,
            Rows =
            [
                new Icon("Emblem", "icons/rebirth") { Size = new(0, 120) },
                text,
                new UiNode("Spacer"),
                Widgets.Line("Buttons", 30, yes, no),
            ],
        };

        return new Canvas("RebirthCanvas")
        {
            SortOrder = Layers.Panels,
            Components =
            [
                new RebirthPanelView
                {
                    RebirthButton = button,
                    RebirthLabel = button.Label,
                    ConfirmPanel = confirm,
                    ConfirmText = text,
                    ConfirmYes = yes,
                    ConfirmNo = no,
                },
            ],
            Children = [new Canvas("RebirthTrigger") { SortOrder = Layers.Hud, Children = [button] }, confirm],
        };
    }
}
