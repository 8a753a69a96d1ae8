namespace Hollowspire.Configs.Game;

public enum GameplayMode
{
    Default = 0,

    /// <summary>The demo: a short, hand-paced climb without passive income.</summary>
    ActiveVerticalSlice = 1,
}
