namespace Hollowspire.View.UI.Hud;

/// <summary>What a cards blitz calls its player: a worse name for every ten clicks.</summary>
public static class CardsTiers
{
    public const int TierCount = 10;

    private const int ClicksPerTier = 10;

    /// <summary>The tier that so many clicks have reached; -1 for none.</summary>
    public static int TierOf(int clicks) => clicks <= 0 ? -1 : Math.Min((clicks - 1) / ClicksPerTier, TierCount - 1);

    public static string NameFor(int clicks) => NameOf(TierOf(clicks));

    public static string NameOf(int tier) => tier switch
    {
        <= 0 => Loc.T("HUMAN", "ЧЕЛОВЕК"),
        1 => Loc.T("AMATEUR", "ЛЮБИТЕЛЬ"),
        2 => Loc.T("STALKER", "СТАЛКЕР"),
        3 => Loc.T("TORTURER", "МУЧИТЕЛЬ"),
        4 => Loc.T("SADIST", "САДИСТ"),
        5 => Loc.T("MANIAC", "МАНЬЯК"),
        6 => Loc.T("HITMAN", "НАЁМНИК"),
        7 => Loc.T("PSYCHOPATH", "ПСИХОПАТ"),
        8 => Loc.T("KILLER", "УБИЙЦА"),
        _ => Loc.T("ABSOLUTE MONSTER", "АБСОЛЮТНЫЙ МОНСТР"),
    };
}
