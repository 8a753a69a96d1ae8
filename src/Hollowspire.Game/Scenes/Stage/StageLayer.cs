namespace Hollowspire.Scenes.Stage;

/// <summary>The sorting orders of the stage, from back to front.</summary>
public static class StageLayer
{
    public const int Stairwell = -100;
    public const int Window = -98;
    public const int LoomingShape = -92;
    public const int WindowShade = -90;
    public const int WitchFace = -80;
    public const int SpeedLines = -60;
    public const int Blaze = -50;
    public const int Stairs = -30;
    public const int Ghosts = -10;

    /// <summary>The hero's limbs take the next twenty orders.</summary>
    public const int Hero = 0;

    public const int Car = 30;

    /// <summary>In front of everything else on the stage.</summary>
    public const int Effects = 40;
}
