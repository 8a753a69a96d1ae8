/*
 * Decides whether a card is locked and words its hint. ReadOffer and OnBuyClicked ask IsLocked,
 * while Write asks for the hints. The lock is not stored, so each answer follows the services'
 * current state.
 */
using Hollowspire.Domain.Artifacts;
using Hollowspire.Domain.Girls;

namespace Hollowspire.View.UI.Shop;

// What keeps a card locked, and how it says so.
public sealed partial class UpgradeCardView
{
    private const int DemoFrenzyUnlockStair = 20;

    private int UnlockStair => IsArtifact ? 0
        : Upgrade.Id == ArtifactIds.FRENZY_ID && Content.Global.IsActiveVerticalSlice ? DemoFrenzyUnlockStair
        : Upgrade.UnlockStair;

    private bool IsBelowUnlockStair => _stairs.CurrentIndex < UnlockStair;

    /// <summary>
    /// A configured 0 still asks for level 1, so a required upgrade must be owned.
    /// </summary>
    private int RequiredMinLevel => Math.Max(Upgrade.RequiresUpgradeMinLevel, 1);

    private int GateLevel => _upgrades.GetGateLevel(Upgrade.RequiresUpgradeId);

    /// <summary>Whether the card still hides what it sells. An artifact that is owned never does.</summary>
    public bool IsLocked()
    {
        if (IsArtifact && _upgrades.GetLevel(Upgrade.Id) > 0)
            return false;

        // An empty id means no required upgrade, and GateLevel is not looked up for it.
        return IsBelowUnlockStair || Upgrade.RequiresUpgradeId.Length > 0 && GateLevel < RequiredMinLevel;
    }

    /// <summary>
    /// A card that fails both tests names the floor first.
    /// </summary>
    private string LockedHint() =>
        IsBelowUnlockStair ? Loc.T("Floor ", "Этаж ") + UnlockStair
        : IsArtifact ? GirlLevelHint(RequiredMinLevel)
        : Loc.T("Lv ", "Ур. ") + RequiredMinLevel;

    private string GirlLevelHint(int level)
    {
        // The girls' service is optional; without it, or without a name, the general word is used.
        string? name = _girls?.GetDisplayName(GirlIdMapper.IdToSlot(Upgrade.RequiresUpgradeId));
        return (string.IsNullOrEmpty(name) ? Loc.T("Girl", "Девочка") : Loc.Name(name)) + Loc.T(" Lv ", " Ур. ") + level;
    }
}
