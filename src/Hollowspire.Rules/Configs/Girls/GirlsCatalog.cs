/*
 * Finds a companion by her Slot value, not her list position; the first match wins, and an unknown
 * slot gives null.
 */
namespace Hollowspire.Configs.Girls;

/// <summary>The companions of all roster slots.</summary>
public sealed record GirlsCatalog
{
    public IReadOnlyList<GirlConfig> Girls { get; init; } = [];

    public GirlConfig? GetConfig(int slot)
    {
        for (int i = 0; i < Girls.Count; i++)
        {
            if (Girls[i].Slot == slot)
                return Girls[i];
        }

        return null;
    }
}
