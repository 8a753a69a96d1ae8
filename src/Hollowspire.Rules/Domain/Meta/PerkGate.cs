namespace Hollowspire.Domain.Meta;

/// <summary>The conditions on the witch's perks. They speak of rebirths, but what they count is her deaths.</summary>
public static class PerkGate
{
    public const string WitchKilled = "witch_killed";
    public const string FirstRebirth = "rebirth>=1";
    public const string SecondRebirth = "rebirth>=2";
    public const string FourthRebirth = "rebirth>=4";
    public const string FifthRebirth = "rebirth>=5";

    public static bool IsOpen(string? gate, int witchKills) => gate switch
    {
        WitchKilled or FirstRebirth => witchKills >= 1,
        SecondRebirth => witchKills >= 2,
        FourthRebirth => witchKills >= 4,
        FifthRebirth => witchKills >= 5,
        _ => true,
    };
}
