/*
 * Manages the squad of the current offer and the rest that companions take. The squad lives in
 * _current; the assign, unassign and clear commands check their conditions, change it and end in
 * OnSquadChanged, which refreshes the projection, saves and tells listeners. Rest times sit in
 * _girlCooldowns, where a slot without an entry counts as rested: StartGirlCooldowns fills them
 * and TickGirlCooldowns runs them down.
 */
using Hollowspire.Core.Math;
using Hollowspire.Domain.Girls;

namespace Hollowspire.Domain.Dispatch;

public sealed partial class DispatchService
{
    /// <summary>The seconds of rest that are left, by slot.</summary>
    private readonly Dictionary<int, float> _girlCooldowns = [];

    public IReadOnlyList<int> SelectedSlots => _current.SelectedSlots;

    public BigNumber CurrentProjectedVyre => _current.ProjectedVyre;

    public BigNumber CurrentAssignedVyrePerSecond
    {
        get
        {
            BigNumber sum = BigNumber.Zero;
            foreach (int slot in _current.SelectedSlots)
                sum += OutputOf(slot);
            return sum;
        }
    }

    public bool IsGirlOnCooldown(int slot) => GetGirlCooldownLeft(slot) > 0;

    public float GetGirlCooldownLeft(int slot) => _girlCooldowns.GetValueOrDefault(slot);

    public bool CanAssignGirl(int slot) =>
        IsOpen
        && _girls.StateOf(slot) is { Hired: true }
        && !IsGirlOnCooldown(slot)
        && !_current.SelectedSlots.Contains(slot)
        && SelectedSlots.Count < _config.MaxGirls;

    public bool TryAssignGirl(int slot)
    {
        if (!CanAssignGirl(slot))
            return false;

        _current.SelectedSlots.Add(slot);
        OnSquadChanged();
        return true;
    }

    public bool TryUnassignGirl(int slot)
    {
        // Remove reports whether the slot was in the squad, so a slot outside it causes no save
        // and no event.
        if (!IsOpen || !_current.SelectedSlots.Remove(slot))
            return false;

        OnSquadChanged();
        return true;
    }

    public void ClearSelection()
    {
        if (SelectedSlots.Count == 0 || RaidRunning)
            return;

        _current.SelectedSlots.Clear();
        OnSquadChanged();
    }

    private void OnSquadChanged()
    {
        // The projection is refreshed first, because it is part of the _current that is saved next
        // and that listeners read.
        RefreshProjectedVyre();
        SaveToPrefs();
        OfferChanged?.Invoke();
    }

    private void RefreshProjectedVyre() => _current.ProjectedVyre = CurrentAssignedVyrePerSecond * _config.DurationSeconds;

    /// <summary>A companion's Vyre per second on a raid, where artifacts do not help her; zero unless she is hired.</summary>
    private BigNumber OutputOf(int slot) =>
        BigNumber.FromDouble(Saturating.Finite((_girlsCatalog?.GetConfig(slot)?.DpsAtLevel1 ?? 0) * _girls.GetDpsMultiplier(slot)));

    /// <summary>
    /// Finds the best total that hired companions could reach by sorting their outputs from the
    /// highest and adding up the first MaxGirls. Outputs of 5, 9 and 2 with room for two give 14,
    /// which is then multiplied by the raid's seconds.
    /// </summary>
    private BigNumber MaxSquadProjectedVyre(bool excludeOnCooldown)
    {
        List<BigNumber> outputs = ListPool<BigNumber>.Get();
        IReadOnlyList<GirlState> girls = _girls.States;
        for (int i = 0; i < girls.Count; i++)
        {
            if (girls[i].Hired && !(excludeOnCooldown && IsGirlOnCooldown(girls[i].Slot)))
                outputs.Add(OutputOf(girls[i].Slot));
        }

        outputs.Sort(static (a, b) => b.CompareTo(a));
        BigNumber sum = BigNumber.Zero;
        for (int i = 0; i < Math.Min(outputs.Count, _config.MaxGirls); i++)
            sum += outputs[i];
        ListPool<BigNumber>.Release(outputs);
        return sum * _config.DurationSeconds;
    }

    /// <summary>
    /// Reads the squad, so it has to run before the selection is cleared. Storing the new rests is
    /// left to the caller.
    /// </summary>
    private void StartGirlCooldowns()
    {
        foreach (int slot in _current.SelectedSlots)
            _girlCooldowns[slot] = _config.GirlCooldownSeconds;
    }

    private void TickGirlCooldowns(float deltaTime)
    {
        // Neither overwriting nor removing an entry disturbs a dictionary's enumerator.
        foreach ((int slot, float left) in _girlCooldowns)
        {
            // With 3 seconds left, a tick of 1 leaves 2, while a tick of 3 or more removes the
            // entry, so no rest goes below zero.
            if (left > deltaTime)
                _girlCooldowns[slot] = left - deltaTime;
            else
                _girlCooldowns.Remove(slot);
        }
    }
}
