/*
 * Keeps the scene names as constants; the value is what counts, as Game holds "Game 1".
 */
namespace Hollowspire.Core.Bootstrap;

public static class SceneNames
{
    public const string Splash = "Splash";
    public const string MainMenu = "MainMenu";
    public const string Game = "Game 1";
    public const string MetaProgression = "MetaProgression";
}
