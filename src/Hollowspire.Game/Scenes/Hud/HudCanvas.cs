using Hollowspire.Scenes.MiniGames;
using Hollowspire.Scenes.Raids;
using Hollowspire.Scenes.RunEnd;
using Hollowspire.Scenes.Shop;

namespace Hollowspire.Scenes.Hud;

/// <summary>Everything that stands on the screen while the game is played.</summary>
internal static class HudCanvas
{
    /// <summary>How much of the screen's width the side panel takes.</summary>
    private const float SidePanelWidth = 484;

    /// <summary>In the stage's top left corner, below the shard tree's skills, the tea cup's badge and the row of running effects.</summary>
    private static readonly Place SaveWarningPlace = Place.At(Anchor.TopLeft, 40, -268, 460, 64);

    public static Canvas Build(Dock dock) => new("HUDCanvas")
    {
        SortOrder = Layers.Hud,
        Children =
        [
            new UiNode("StageArea")
            {
                Place = Place.Fill(new Insets(SidePanelWidth, 0, 0, 0)),
                Children =
                [
                    StatusBlock.Build(dock),
                    RaidBoard.Build(dock.Buttons),
                    Announcements.Build(),
                    Indicators.Build(),
                    MetaCorners.Build(),
                    ArtifactButtons.Build(),
                    SaveWarning.Build(SaveWarningPlace),
                ],
            },
            SidePanel.Build(),
        ],
    };
}
