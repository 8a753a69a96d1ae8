using Hollowspire.Domain.Girls;

namespace Hollowspire.Domain.Dispatch;

// Raids are not in the save file: the stored copy is all there is.
public sealed partial class DispatchService
{
    /// <summary>A stored timer, held to the longest that the mission sets it to, so that a damaged one still runs out.</summary>
    private static float Seconds(float stored, float longest) => stored > 0 ? Math.Min(stored, longest) : 0;

    private void SaveToPrefs() => _copy.Write(new DispatchSaveState
    {
        Current = _current,
        CooldownSlots = [.. _girlCooldowns.Keys],
        CooldownLeft = [.. _girlCooldowns.Values],
        SpawnCountdown = _spawnCountdown,
        PenaltyTimeLeft = PenaltyTimeLeft,
        FirstRaidDone = _firstRaidDone,
    });

    private void LoadFromPrefs()
    {
        if (_copy.Read() is not { } stored)
            return;

        foreach ((int slot, float left) in (stored.CooldownSlots ?? []).Zip(stored.CooldownLeft ?? []))
        {
            if (left > 0)
                _girlCooldowns[slot] = Seconds(left, _config.GirlCooldownSeconds);
        }

        _spawnCountdown = Seconds(stored.SpawnCountdown, _config.SpawnIntervalMaxSeconds);
        PenaltyTimeLeft = Seconds(stored.PenaltyTimeLeft, _config.DeclinePenaltySeconds);
        _firstRaidDone = stored.FirstRaidDone;
        if (stored.Current is { OfferActive: true } offer)
            Resume(offer);
    }

    private void Resume(DispatchInstance offer)
    {
        int[] squad = [.. offer.SelectedSlots.Distinct().Where(slot => _girls.StateOf(slot) is not null).Take(_config.MaxGirls)];
        offer.SelectedSlots.Clear();
        offer.SelectedSlots.AddRange(squad);
        offer.OfferTimeLeft = Seconds(offer.OfferTimeLeft, _config.OfferLifetimeSeconds);
        offer.RaidTimeLeft = Seconds(offer.RaidTimeLeft, _config.DurationSeconds);
        _current = offer;
        RefreshProjectedVyre();
    }

    public sealed class DispatchSaveState
    {
        public DispatchInstance? Current { get; set; } = new();

        public List<int>? CooldownSlots { get; set; } = [];

        /// <summary>The seconds of rest left to each of <see cref="CooldownSlots"/>.</summary>
        public List<float>? CooldownLeft { get; set; } = [];

        public float SpawnCountdown { get; set; }

        public float PenaltyTimeLeft { get; set; }

        public bool FirstRaidDone { get; set; }
    }
}
