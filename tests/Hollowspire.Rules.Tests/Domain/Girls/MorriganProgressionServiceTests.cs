/*
 * Follows MorriganProgressionService through its stages, which decide the open companion slots and
 * whether a rebirth is allowed. The constructor joins it to real girls, upgrade and prestige
 * services, and each successful rebirth moves the stage on. AssertOpen then checks the displayed
 * order and the availability of single slots against the same expected list.
 */
using Hollowspire.Configs.Upgrades;
using Hollowspire.Domain.Girls;
using Hollowspire.Domain.Player;
using Hollowspire.Domain.Prestige;
using Hollowspire.Domain.Stairs;
using Hollowspire.Domain.Upgrade;
using Hollowspire.Rules.Tests.Support;
using SaveState = Hollowspire.Domain.Girls.MorriganProgressionService.MorriganProgressionState;

namespace Hollowspire.Rules.Tests.Domain.Girls;

public sealed class MorriganProgressionServiceTests
{
    private const string Mark = "art_witch";

    private readonly Roster _roster = new();
    private readonly UpgradeService _upgrades;
    private readonly PrestigeService _prestige;
    private readonly MorriganProgressionService _stages;

    public MorriganProgressionServiceTests()
    {
        _upgrades = new UpgradeService(_roster.Wallet, new UpgradeCatalog { Upgrades = [new UpgradeConfig { Id = Mark }] });
        var stairs = new StairsService(curve: null, pool: null, _roster.Wallet, stepDelay: 0, startingIndex: 0);
        _prestige = new PrestigeService(_roster.Wallet, _upgrades, stairs, new PlayerStatsService(null, _upgrades, null), config: null);
        _stages = new MorriganProgressionService(_roster.Girls, _upgrades, _prestige);
        // The stage service needs the prestige service in its constructor, so the link back can
        // only be made afterwards, through a lambda.
        _prestige.SetCanPrestigeOverride(() => _stages.CanPrestigeNow);
    }

    /// <summary>
    /// Each stage opens four more slots: (stage + 1) × 4 gives 4, 8 and 12.
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(1, 8)]
    [InlineData(2, 12)]
    public void Morrigan_follows_the_newest_act_once_its_last_companion_reaches_level_ten(int savedStage, int lastSlot)
    {
        _stages.RestoreState(new SaveState { Stage = savedStage });
        // Everyone else is already at level 10, so the level of the act's last companion alone
        // keeps slot 13 closed.
        for (int slot = 1; slot <= 12; slot++)
            _roster.Hire(slot, level: slot == lastSlot ? 9 : 10);
        AssertOpen([.. Enumerable.Range(1, lastSlot)]);

        _roster.Girls.GrantFreeLevel(lastSlot);
        AssertOpen([.. Enumerable.Range(1, lastSlot), 13]);
    }

    [Fact]
    public void At_the_last_stage_she_stays_and_stands_after_the_first_act()
    {
        // A saved stage beyond the last acts as the last one, where slot 13 is open without any
        // hire.
        _stages.RestoreState(new SaveState { Stage = 7 });

        AssertOpen([1, 2, 3, 4, 13, 5, 6, 7, 8, 9, 10, 11, 12]);
    }

    [Fact]
    public void The_first_three_rebirths_need_Morrigan_and_her_mark()
    {
        _upgrades.GrantFreeLevel(Mark);
        Assert.False(_prestige.TryPerformSoftReset());

        _roster.Hire(13);
        for (int stage = 1; stage <= 3; stage++)
        {
            // A rebirth uses up the mark, so each round grants it again; Morrigan stays hired
            // throughout.
            _upgrades.GrantFreeLevel(Mark);
            Assert.True(_prestige.TryPerformSoftReset());
            Assert.Equal((stage, stage == 3), (_stages.RebirthStage, _stages.CanPrestigeNow));
        }

        // From stage 3 neither she nor the mark is needed, and further rebirths leave the stage at
        // 3.
        _roster.Girls.ResetRunState();
        Assert.True(_prestige.TryPerformSoftReset());
        Assert.Equal(3, ((SaveState)_stages.CaptureState()).Stage);
    }

    private void AssertOpen(int[] cards)
    {
        // The leftover 99 shows that BuildDisplaySlots clears the buffer before filling it.
        List<int> buffer = [99];
        _stages.BuildDisplaySlots(buffer);

        Assert.Equal(cards, buffer);
        Assert.Equal(cards.Order(), Enumerable.Range(0, 15).Where(_stages.IsSlotAvailable));
    }
}
