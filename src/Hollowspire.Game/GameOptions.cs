using Hollowspire.Configs;
using Hollowspire.Core.Bootstrap;

namespace Hollowspire;

/// <summary>How the game is started.</summary>
public sealed record GameOptions
{
    /// <summary>One of the <see cref="SceneNames"/>.</summary>
    public string Scene { get; init; } = SceneNames.Splash;

    public bool Demo { get; init; }

    /// <summary>Played in place of the configuration beside the executable.</summary>
    public GameContent? Content { get; init; }
}
