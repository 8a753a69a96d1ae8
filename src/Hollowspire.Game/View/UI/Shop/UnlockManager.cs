using Hollowspire.Core.Bootstrap;
using Hollowspire.Core.Math;
using Hollowspire.Domain.Stairs;

namespace Hollowspire.View.UI.Shop;

/// <summary>Keeps the companions' tab locked on the first floors of a climb.</summary>
public sealed class UnlockManager : GameView
{
    public const int GirlsFloor = 5;

    internal ArchTab GirlsTab = null!;

    private IStairsService _stairs = null!;

    public void RefreshGates(int floor) => GirlsTab.Condition = floor >= GirlsFloor ? null : static () => Loc.T("Floor 5", "Этаж 5");

    protected override void OnCreate() => RefreshGates(0);

    protected override void Bind(ServiceLocator services)
    {
        _stairs = services.Get<IStairsService>();
        _stairs.StairCleared += OnStairCleared;
        RefreshGates(_stairs.CurrentIndex + 1);
    }

    protected override void Unbind() => _stairs.StairCleared -= OnStairCleared;

    private void OnStairCleared(int index, BigNumber reward) => RefreshGates(index + 1);
}
