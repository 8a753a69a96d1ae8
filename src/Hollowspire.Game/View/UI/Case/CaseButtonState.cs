namespace Hollowspire.View.UI.Case;

/// <summary>What the case's button offers.</summary>
public enum CaseButtonState
{
    Locked = 0,
    Open = 1,
    Cooldown = 2,

    /// <summary>From the press until the reel has stopped.</summary>
    Spinning = 3,
}
