namespace Hollowspire.View.Kit;

/// <summary>The sort orders of the game screen's canvases, from the back to the front. Escape closes the frontmost thing first.</summary>
public static class Layers
{
    public const int StageEffects = 10;
    public const int Hud = 100;
    public const int PopUps = 140;
    public const int MiniGames = 200;
    public const int Panels = 300;
    public const int Dialog = 400;
    public const int Sparks = 450;
    public const int Pause = 500;
    public const int GameOver = 600;
    public const int MetaTree = 700;
    public const int Tooltip = 800;
}
