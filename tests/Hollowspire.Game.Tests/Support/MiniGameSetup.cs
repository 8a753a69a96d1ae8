using Hollowspire.Diagnostics;

namespace Hollowspire.Game.Tests.Support;

internal static class MiniGameSetup
{
    /// <summary>A game that has owned an artifact for long enough that its first wait is over.</summary>
    public static GameDriver StartOwning(string artifactId)
    {
        var game = GameDriver.Start();
        game.Own(artifactId);
        game.RunFor(2.1);
        return game;
    }
}
