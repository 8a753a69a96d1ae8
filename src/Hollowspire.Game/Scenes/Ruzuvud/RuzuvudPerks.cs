/*
 * Holds the fixed table from which the shop builds its perk cards, one card for each entry.
 */
using static Hollowspire.Domain.Ruzuvud.RuzuvudPerkId;

namespace Hollowspire.Scenes.Ruzuvud;

/// <summary>The six perks in the order of their cards.</summary>
internal static class RuzuvudPerks
{
    /// <summary>
    /// The cards fill a grid of three columns in this order, so the first three entries make the
    /// top row. The descriptions are typed by hand and not worked out from the rules, so a change
    /// to a perk's effect or limit has to be repeated here in both languages.
    /// </summary>
    public static readonly RuzuvudPerk[] All =
    [
        new(E1_EssenceOfGreed, "icons/perk-essence-of-greed", ("Essence of Greed", "Сущность жадности"),
            ("+10% global DPS / level. Infinite.", "+10% к общему DPS / уровень. Бесконечно.")),
        new(E2_VyreMagnet, "icons/perk-vyre-magnet", ("Vyre Magnet", "Магнит Вайры"),
            ("No effect yet: rewards are not raised.", "Пока без эффекта: награды не растут.")),
        new(E3_Resurrection, "icons/perk-resurrection", ("Resurrection", "Воскрешение"),
            ("No effect yet: no revive is granted. Max 5.", "Пока без эффекта: воскрешений нет. Макс. 5.")),
        new(E4_DarkEcho, "icons/perk-dark-echo", ("Dark Echo", "Тёмное эхо"),
            ("+25% global DPS / level. Infinite.", "+25% к общему DPS / уровень. Бесконечно.")),
        new(E5_DoubleBoss, "icons/perk-double-boss", ("Double Boss", "Двойной босс"),
            ("No effect yet: bosses never double. Max 10.", "Пока без эффекта: боссы не удваиваются. Макс. 10.")),
        new(E6_Curse, "icons/perk-curse", ("Curse", "Проклятие"),
            ("+1 to the Valor a companion may reach / level.", "+1 к пределу доблести спутницы / уровень.")),
    ];
}
