namespace Hollowspire.Playtest.Pace;

/// <summary>What one seed of one style reached, in seconds of play from the first frame. Null: never reached.</summary>
internal sealed record Milestones
{
    public double? FirstPurchase { get; set; }
    public double? FirstHire { get; set; }
    public List<double> Rebirths { get; init; } = [];
    public double? WitchDeath { get; set; }

    /// <summary>How many acts of companions were open when the witch died.</summary>
    public int WitchDeathAct { get; set; }

    /// <summary>When the wallet could first pay for Ruzuvud's artifact.</summary>
    public double? RuzuvudAffordable { get; set; }

    public double LongestWithoutPurchase { get; set; }

    /// <summary>
    /// How often an artifact's chance was taken: a cup, a call, a toss, a case, a ride, a totem, a battle, a blitz, a shot, a raid.
    /// </summary>
    public int ChancesTaken { get; set; }

    /// <summary>The most runs in a row that one boss ended.</summary>
    public int LongestBossStreak { get; set; }

    public int BossLosses { get; set; }

    /// <summary>From the last purchase of a player who stops buying to the boss that ends its run.</summary>
    public double? LostAfterStopping { get; set; }

    public double Played { get; set; }

    /// <summary>Negative when Ruzuvud's artifact came within reach before the third rebirth.</summary>
    public double? RuzuvudAfterThirdRebirth => RuzuvudAffordable - Rebirth(3);

    /// <summary>When the rebirth of that number, counted from 1, took place.</summary>
    public double? Rebirth(int number) => number <= Rebirths.Count ? Rebirths[number - 1] : null;
}
