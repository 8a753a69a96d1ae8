using Hollowspire.Core.Bootstrap;
using Hollowspire.Domain.Stairs;

namespace Hollowspire.View.UI.Shop;

/// <summary>Keeps the companions' tab locked on the first floors of a climb.</summary>
public sealed class UnlockManager : GameView
{
    /// <summary>The floor from which the tab is open, counted as the HUD counts them: stair index 0 is floor 1.</summary>
    public const int GirlsFloor = 5;

    private const int UpgradesTabIndex = 0;

    internal ArchTab GirlsTab = null!;
    internal TabSwitcher TabSwitcher = null!;

    private IStairsService _stairs = null!;

    public void RefreshGates(int floor)
    {
        bool open = floor >= GirlsFloor;
        GirlsTab.Condition = open ? null : static () => Loc.T("Floor 5", "Этаж 5");

        // A locked tab keeps nothing open behind it, such as the companions of a run that has just gone back to the first floor.
        if (!open && GirlsTab.IsCurrent)
            TabSwitcher.Show(UpgradesTabIndex);
    }

    protected override void OnCreate() => RefreshGates(0);

    // Every move of the climb is a change of stair: a clear, a jump, a run sent back to the first floor and a restored save
    // alike, so that the tab follows the floor the HUD shows whichever way the climb came to it.
    protected override void Bind(ServiceLocator services)
    {
        _stairs = services.Get<IStairsService>();
        _stairs.StairChanged += OnStairChanged;
        OnStairChanged(_stairs.CurrentIndex);
    }

    protected override void Unbind() => _stairs.StairChanged -= OnStairChanged;

    private void OnStairChanged(int index) => RefreshGates(index + 1);
}
