namespace Hollowspire.View.Kit;

public enum PlateLook
{
    Plain,

    /// <summary>The one thing that the player is expected to press.</summary>
    Primary,

    Danger,
}
