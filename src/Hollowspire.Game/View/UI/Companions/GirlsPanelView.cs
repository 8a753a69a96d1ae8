using System.Runtime.InteropServices;
using Hollowspire.Core.Bootstrap;
using Hollowspire.Domain.Girls;
using Hollowspire.Engine.Audio;

namespace Hollowspire.View.UI.Companions;

/// <summary>The list of companions, act by act. An act that the rebirths have not opened yet is a question mark.</summary>
public sealed class GirlsPanelView : GameView
{
    /// <summary>The column that the acts go into, below whatever it already holds.</summary>
    internal UiNode List = null!;
    internal Label HiredCountLabel = null!;
    internal Func<int, GirlSlotCardView> CardTemplate = null!;
    internal Func<int, UiNode> DividerTemplate = null!;
    internal Func<int, UiNode> PlaceholderTemplate = null!;
    internal AudioSource Audio = null!;
    internal AudioClip OpenSfx = null!;
    internal AudioClip CloseSfx = null!;

    private readonly Dictionary<int, GirlSlotCardView> _cards = [];
    private readonly List<(UiNode Divider, UiNode Placeholder)> _acts = [];
    private readonly List<int> _displaySlots = [];
    private readonly List<int> _arrangedSlots = [];
    private IGirlsService _girls = null!;
    private IMorriganProgressionService? _morrigan;
    private (int Hired, int Total)? _shownCount;

    protected override void OnCreate()
    {
        for (int act = 1; act <= GirlSlots.Acts; act++)
            _acts.Add((List.Add(DividerTemplate(act)), List.Add(PlaceholderTemplate(act))));
    }

    protected override bool CanBind(ServiceLocator services) => services.TryGet(out IGirlsService? _);

    protected override void Bind(ServiceLocator services)
    {
        _girls = services.Get<IGirlsService>();
        services.TryGet(out _morrigan);
        OnLanguageChanged();
        Audio.PlayOneShot(OpenSfx);
    }

    protected override void Unbind()
    {
        // Another tab has been chosen, unless the whole scene is going.
        if (!IsDestroyed)
            Audio.PlayOneShot(CloseSfx);
    }

    protected override void Tick()
    {
        ReadDisplaySlots();
        if (!CollectionsMarshal.AsSpan(_displaySlots).SequenceEqual(CollectionsMarshal.AsSpan(_arrangedSlots)))
            Arrange();

        (int Hired, int Total) count = CountCompanions();
        if (count == _shownCount)
            return;

        _shownCount = count;
        HiredCountLabel.Text = $"{Loc.T("Hired: ", "Нанято: ")}{count.Hired} / {count.Total}";
    }

    protected override void OnLanguageChanged()
    {
        _shownCount = null;
        Tick();
    }

    // Both figures count the same slots. Morrigan counts while she is hired or listed: never 13 of 12, not even once a Valor
    // has set the companion who summoned her back and so hidden her card. The upgrades that stood for companions in older
    // saves, which the service's hired count holds, have no slot and count in neither: never 15 of 13.
    private (int Hired, int Total) CountCompanions()
    {
        int regular = _morrigan?.MaxRegularGirlSlot ?? _girls.States.Count;
        int hired = 0;
        for (int slot = 1; slot <= regular; slot++)
            hired += _girls.StateOf(slot) is { Hired: true } ? 1 : 0;

        bool morriganHired = _morrigan is { } morrigan && _girls.StateOf(morrigan.MorriganSlot) is { Hired: true };
        bool morriganCounted = morriganHired || _morrigan is { IsMorriganVisible: true };
        return (hired + (morriganHired ? 1 : 0), regular + (morriganCounted ? 1 : 0));
    }

    private static int ActIndexOf(int slot) => (slot - 1) / GirlSlots.PerAct;

    private void ReadDisplaySlots()
    {
        if (_morrigan is not null)
        {
            _morrigan.BuildDisplaySlots(_displaySlots);
            return;
        }

        _displaySlots.Clear();
        for (int slot = 1; slot <= _girls.States.Count; slot++)
        {
            if (!string.IsNullOrEmpty(_girls.GetDisplayName(slot)))
                _displaySlots.Add(slot);
        }
    }

    private void Arrange()
    {
        _arrangedSlots.Clear();
        _arrangedSlots.AddRange(_displaySlots);
        foreach ((int slot, GirlSlotCardView card) in _cards)
            card.Node.Active = _displaySlots.Contains(slot);

        foreach (int slot in _displaySlots)
        {
            if (slot <= GirlSlots.LastRegular && (slot - 1) % GirlSlots.PerAct == 0)
                _acts[ActIndexOf(slot)].Divider.BringToFront();

            CardOf(slot).Node.BringToFront();
        }

        foreach ((int index, (UiNode divider, UiNode placeholder)) in _acts.Index())
        {
            placeholder.Active = !_displaySlots.Select(ActIndexOf).Contains(index);
            if (!placeholder.Active)
                continue;

            divider.BringToFront();
            placeholder.BringToFront();
        }
    }

    private GirlSlotCardView CardOf(int slot)
    {
        if (_cards.TryGetValue(slot, out GirlSlotCardView? card))
            return card;

        card = _cards[slot] = CardTemplate(slot);
        card.SetSlotRuntime(slot);
        List.Add(card.Node);
        return card;
    }
}
