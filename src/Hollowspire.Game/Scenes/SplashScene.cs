using Hollowspire.Core.Bootstrap;
using Hollowspire.View.UI.Menus;

namespace Hollowspire.Scenes;

/// <summary>The first thing that the player sees.</summary>
internal static class SplashScene
{
    private const int SortOrder = 9999;

    public static IEnumerable<Node> Build()
    {
        var logo = new Icon("Logo", "brand/splash") { Size = new(1200, 680) };
        var disclaimer = new Caption("Disclaimer", () => Loc.T(
            "This game has a completely original story and it doesn't correspond to any other stories",
            "У этой игры полностью оригинальный сюжет, не связанный ни с какими другими историями"))
        {
            Size = new Vector2(1380, 600),
            Style = Styles.Paragraph(52),
        };

        return
        [
            // The root is made this early so that the window is as the player set it from the first picture on.
            new Node("Bootstrap") { Components = [new SceneBootstrapper(), new SettingsApplier(), new PlayHold()] },
            new Canvas("SplashCanvas")
            {
                SortOrder = SortOrder,
                Components = [new SplashScreenSequence { Logo = logo, Disclaimer = disclaimer }],
                Children = [new Image("Background") { Place = Place.Fill(), Color = Palette.Ground }, logo, disclaimer],
            },
        ];
    }
}
