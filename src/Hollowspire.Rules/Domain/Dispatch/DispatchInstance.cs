using Hollowspire.Core.Math;

namespace Hollowspire.Domain.Dispatch;

/// <summary>The one offer that exists at a time, through its raid to its result.</summary>
public sealed class DispatchInstance
{
    /// <summary>True until the offer is claimed, is declined or expires.</summary>
    public bool OfferActive { get; set; }

    public List<int> SelectedSlots { get; } = [];

    /// <summary>Stands still while the raid runs; what is left afterwards is the time to claim the reward.</summary>
    public float OfferTimeLeft { get; set; }

    public float RaidTimeLeft { get; set; }

    public bool RaidRunning { get; set; }

    public bool RaidResolved { get; set; }

    public bool RaidSucceeded { get; set; }

    public BigNumber PreviewTargetMin { get; set; }

    public BigNumber PreviewTargetMax { get; set; }

    public BigNumber ActualTarget { get; set; }

    public BigNumber ProjectedVyre { get; set; }

    public BigNumber RewardVyre { get; set; }

    internal void Clear()
    {
        OfferActive = RaidRunning = RaidResolved = RaidSucceeded = false;
        OfferTimeLeft = RaidTimeLeft = 0;
        PreviewTargetMin = PreviewTargetMax = ActualTarget = ProjectedVyre = RewardVyre = BigNumber.Zero;
        SelectedSlots.Clear();
    }
}
