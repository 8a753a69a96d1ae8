namespace Hollowspire.Domain.Girls;

/// <summary>The layout of the roster: three acts of four companions, then Morrigan.</summary>
public static class GirlSlots
{
    public const int PerAct = 4;
    public const int Acts = 3;
    public const int LastRegular = Acts * PerAct;
    public const int Witch = 5;
    public const int Morrigan = LastRegular + 1;

    /// <summary>The record of a slot; null for a slot outside the roster.</summary>
    public static GirlState? StateOf(this IGirlsService girls, int slot) =>
        slot >= 1 && slot <= girls.States.Count ? girls.States[slot - 1] : null;
}
