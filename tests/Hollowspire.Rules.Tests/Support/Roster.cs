using Hollowspire.Configs.Girls;
using Hollowspire.Domain.Girls;
using Hollowspire.Domain.Wallet;
using Hollowspire.Engine.Storage;

namespace Hollowspire.Rules.Tests.Support;

/// <summary>Thirteen companions with round numbers: each costs 100 and yields 10 for every step of her slot.</summary>
internal sealed class Roster
{
    public Roster() => Girls = Restart();

    public static GirlsCatalog Catalog { get; } = new()
    {
        Girls =
        [
            .. Enumerable.Range(1, GirlSlots.Morrigan).Select(slot =>
                new GirlConfig { Slot = slot, BaseHireCost = 100 * slot, DpsAtLevel1 = 10 * slot, IsWitch = slot == GirlSlots.Witch }),
        ],
    };

    public WalletService Wallet { get; } = new();

    public MemorySettings Settings { get; } = new();

    public GirlsService Girls { get; }

    /// <summary>A new service over the same stored settings.</summary>
    public GirlsService Restart() => new(Catalog, Wallet, doblestCap: () => 1, careerMaxFloor: null, Settings);

    /// <summary>Hires a companion for nothing. At level 0 her output is exactly her base.</summary>
    public GirlState Hire(int slot, int level = 0)
    {
        GirlState girl = Girls.States[slot - 1];
        (girl.Hired, girl.Level) = (true, level);
        return girl;
    }
}
