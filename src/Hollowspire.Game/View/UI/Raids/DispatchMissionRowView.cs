/*
 * Shows one place of the raid's squad and empties it on a click. The place is an index into the
 * service's list of selected slots, so its occupant is looked up afresh each time and may change
 * when an earlier one leaves. Tick calls Refresh, which compares the slot, rest time and output
 * with what was last drawn and touches the labels only on a difference. Slot 0 stands for an empty
 * place throughout.
 */
using System.Globalization;
using Hollowspire.Core.Bootstrap;
using Hollowspire.Domain.Dispatch;
using Hollowspire.Domain.Girls;
using Hollowspire.View.UI.Companions;

namespace Hollowspire.View.UI.Raids;

/// <summary>One place in the raid's squad. A click on it takes its companion out.</summary>
public sealed class DispatchMissionRowView : GameView<Pane>
{
    /// <summary>
    /// Highest index accepted from a node's name, so names can address places 0 to 2.
    /// </summary>
    private const int LastPlace = 2;

    internal PortraitFrame Frame = null!;
    internal Label NameLabel = null!;
    internal Label StatusLabel = null!;
    internal Button ClearButton = null!;

    private IDispatchService _dispatch = null!;
    private IGirlsService _girls = null!;
    /// <summary>
    /// What was last drawn; null matches nothing and so forces the next Refresh to draw.
    /// </summary>
    private (int Slot, int Cooldown, double Output)? _shown;

    /// <summary>Which of the squad it shows, from 0, in the order in which they were picked.</summary>
    public int SlotIndex { get; internal set; }

    /// <summary>The slot of the companion in this place; 0 when it is empty.</summary>
    public int GetAssignedGirlSlot() => IsBound && SlotIndex < _dispatch.SelectedSlots.Count ? _dispatch.SelectedSlots[SlotIndex] : 0;

    public void ClearAssignedGirl()
    {
        // The place is redrawn at once only if the service agreed to remove the companion; an
        // empty place does nothing.
        if (GetAssignedGirlSlot() is > 0 and int slot && _dispatch.TryUnassignGirl(slot))
            Refresh();
    }

    /// <summary>The place that a row's name ends in, as "SquadRow_1" does; none when it ends in no place of the squad.</summary>
    internal static int? PlaceInName(string name)
    {
        // Without an underscore the search gives -1 and the whole name is taken, which is why the
        // underscore is checked separately. NumberStyles.None refuses signs and spaces, so a place
        // can't be negative: "SquadRow_2" gives 2, while "SquadRow_3" and "SquadRow_-1" give null.
        string end = name[(name.LastIndexOf('_') + 1)..];
        return name.Contains('_') && int.TryParse(end, NumberStyles.None, CultureInfo.InvariantCulture, out int place) && place <= LastPlace
            ? place
            : null;
    }

    protected override void OnCreate()
    {
        // A name without a valid place keeps the index already set.
        SlotIndex = PlaceInName(Node.Name) ?? SlotIndex;
        Node.Hittable = true;
        Node.Pointer.Clicked += _ => ClearAssignedGirl();
        ClearButton.Clicked += ClearAssignedGirl;
    }

    protected override bool CanBind(ServiceLocator services) => services.TryGet(out IDispatchService? _);

    protected override void Bind(ServiceLocator services)
    {
        _dispatch = services.Get<IDispatchService>();
        _girls = services.Get<IGirlsService>();
        OnLanguageChanged();
    }

    protected override void Tick() => Refresh();

    protected override void OnLanguageChanged()
    {
        // The texts depend on the language but the remembered values don't, so without this reset
        // Refresh would leave the old words in place.
        _shown = null;
        Refresh();
    }

    private void Refresh()
    {
        int slot = GetAssignedGirlSlot();
        // Rounded up, so 0.2 seconds still reads as 1 and a resting companion's text changes once
        // a second, not every frame.
        int rest = Calc.CeilToInt(_dispatch.GetGirlCooldownLeft(slot));
        double output = _girls.GetIdleDpsContribution(slot);
        bool filled = slot > 0;
        // Set before the early return, because a raid's start or end isn't among the remembered
        // values and would otherwise leave the button as it was.
        ClearButton.Active = filled && !_dispatch.RaidRunning;
        if (_shown == (slot, rest, output))
            return;

        _shown = (slot, rest, output);
        Frame.Show(Portrait.Of(_girls.GetPortrait(slot))?.Face);
        NameLabel.Text = filled ? Loc.Name(_girls.GetDisplayName(slot) ?? "") : Loc.T("Drop Girl", "Перетащи девушку");
        StatusLabel.Text = !filled ? Loc.T("Empty", "Пусто")
            : rest > 0 ? string.Format(Loc.T("CD {0}s", "КД {0}с"), rest)
            : string.Format(Loc.T("+{0}/s", "+{0}/с"), GirlSlotCardView.FormatBig(output));

        Node.Color = filled ? Palette.Card : Palette.CardDim;
        Node.Rim.Color = Frame.Border.Color = filled ? Palette.Gold : Palette.RimDim;
        (NameLabel.Color, StatusLabel.Color) = filled ? (Palette.Highlight, Palette.VyrePale) : (Palette.Disabled, Palette.Disabled);
    }
}
