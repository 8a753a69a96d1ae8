namespace Hollowspire.Domain.Ruzuvud;

/// <summary>The perks sold for tears. Saves hold these numbers.</summary>
public enum RuzuvudPerkId
{
    E1_EssenceOfGreed = 0,
    E2_VyreMagnet = 1,
    E3_Resurrection = 2,
    E4_DarkEcho = 3,
    E5_DoubleBoss = 4,
    E6_Curse = 5,
}
