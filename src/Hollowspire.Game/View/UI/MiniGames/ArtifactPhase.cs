namespace Hollowspire.View.UI.MiniGames;

/// <summary>What an artifact's button has to tell.</summary>
public enum ArtifactPhase
{
    Unavailable,
    Ready,

    /// <summary>Its overlay is open.</summary>
    Playing,

    /// <summary>What it granted still holds.</summary>
    InEffect,

    CoolingDown,
}
