using Hollowspire.View.UI.Hud;

namespace Hollowspire.Scenes.Hud;

/// <summary>A pill of warning glass that says, while it is so, that the session's progress is not being saved.</summary>
internal static class SaveWarning
{
    public static UiNode Build(Place place)
    {
        var text = new Caption("Text") { Place = Place.Fill(new Insets(30, 6)), Style = Styles.Strong(19) with { Wrap = true } };
        var pill = new Pane("Pill", PaneShape.Pill) { Place = Place.Fill(), Color = Palette.DangerDeep, Children = [text] };
        return new UiNode("SaveWarning")
        {
            Place = place,
            Components = [new SaveWarningView { Warning = pill, Text = text }],
            Children = [pill],
        };
    }
}
