namespace Hollowspire.Configs.Dispatch;

/// <summary>One kind of raid. No upper bound reads lower than its lower bound.</summary>
public sealed record DispatchMissionConfig
{
    private const string DefaultId = "mission_raid";
    private const string DefaultName = "Raid";
    private const int LargestSquad = 3;
    private const float MinRequirementMultiplier = 0.01f;

    public string Id { get; init => field = ConfigValues.OrDefault(value, DefaultId); } = DefaultId;

    public string DisplayName { get; init => field = ConfigValues.OrDefault(value, DefaultName); } = DefaultName;

    public string Description { get; init; } = "Send 1-3 girls on a short raid.";

    public float SpawnIntervalMinSeconds { get; init => field = Math.Max(value, 1); } = 300;

    public float SpawnIntervalMaxSeconds { get => Math.Max(field, SpawnIntervalMinSeconds); init; } = 420;

    public float OfferLifetimeSeconds { get; init => field = Math.Max(value, 1); } = 45;

    /// <summary>The longest wait for an offer until a run's first raid is launched.</summary>
    public float FirstOfferDelaySeconds { get; init => field = Math.Max(value, 0); } = 8;

    /// <summary>Caps the first raid's target at this share of the best squad's output; 0 for no cap.</summary>
    public float FirstOfferWinFraction { get; init => field = Calc.Clamp01(value); } = 0.85f;

    public int MinGirls { get; init => field = Math.Max(value, 1); } = 1;

    public int MaxGirls { get => Math.Min(Math.Max(field, MinGirls), LargestSquad); init; } = LargestSquad;

    /// <summary>How long a squad rests after its reward is claimed.</summary>
    public float GirlCooldownSeconds { get; init => field = Math.Max(value, 0); } = 900;

    /// <summary>The lower end of the range that the player is shown, as a factor of the offer's basis.</summary>
    public float PreviewMinRequirementMultiplier { get; init => field = Math.Max(value, MinRequirementMultiplier); } = 0.5f;

    public float PreviewMaxRequirementMultiplier { get => Math.Max(field, PreviewMinRequirementMultiplier); init; } = 1.5f;

    /// <summary>The lower end of the range from which the hidden target is drawn.</summary>
    public float ActualMinRequirementMultiplier { get; init => field = Math.Max(value, MinRequirementMultiplier); } = 0.5f;

    public float ActualMaxRequirementMultiplier { get => Math.Max(field, ActualMinRequirementMultiplier); init; } = 1.5f;

    public float DurationSeconds { get; init => field = Math.Max(value, 1); } = 30;

    /// <summary>The reward as a factor of the target, with the required artifact at level 1.</summary>
    public float RewardMultiplierLevel1 { get; init => field = Math.Max(value, 1); } = 3;

    public float RewardMultiplierLevel2 { get => Math.Max(field, RewardMultiplierLevel1); init; } = 5;

    public float RewardMultiplierLevel3 { get => Math.Max(field, RewardMultiplierLevel2); init; } = 7;

    /// <summary>The factor on all Vyre income after an offer is declined.</summary>
    public float DeclinePenaltyVyreMultiplier { get; init => field = Math.Max(value, 0); } = 0.5f;

    public float DeclinePenaltySeconds { get; init => field = Math.Max(value, 0); } = 300;

    /// <summary>The artifact that opens raids, and whose level picks the reward factor.</summary>
    public string RequiredArtifactId { get; init; } = "art_a4_dice";

    public string? Icon { get; init; }

    public string? StartSfx { get; init; }

    public string? CompleteSfx { get; init; }

    public string? FailureSfx { get; init; }
}
