/*
 * Looks up what the meta tree shows for a node id: the key of its icon and a rich-text
 * description. The text is chosen when Of is called, so a value kept across a language change
 * still holds the old wording and has to be fetched again. Percentages, seconds and amounts are
 * written into the strings and not read from the progression rules, so a change of balance must be
 * repeated here by hand, in both languages. The node ids come in through the static using and must
 * be constants, since they serve as switch patterns.
 */
using static Hollowspire.Domain.MetaProgression.MetaProgressionNodeId;

namespace Hollowspire.View.UI.MetaTree;

/// <summary>A node's emblem, and its description in the current language.</summary>
internal readonly record struct MetaNodeLore(string Art, string Description)
{
    /// <summary>
    /// Only the matching arm is evaluated, so one call builds one description. For
    /// A3_CupEffectLonger it returns "icons/teacup" and a sentence with "+25%" inside a colour tag.
    /// Icons are not unique: the teacup also stands for R1_CupsMoreOften, and the coin serves both
    /// A6_ArtifactsCheaper and B5_GirlsCheaper, so Art cannot identify a node. The match is exact
    /// and case-sensitive. An unknown or null id reaches the last arm and throws, so a new node
    /// needs its own arm here before anything asks for its lore.
    /// </summary>
    public static MetaNodeLore Of(string id) => id switch
    {
        R1_CupsMoreOften => new("icons/teacup", Loc.T(
            "Cups appear on screen <color=#9BFD29>more often</color> (up to +30%). More cups means more vyre bonuses.",
            "Чашки на экране появляются <color=#9BFD29>чаще</color> (до +30%). Больше чашек — больше бонусов к вайре.")),
        R3_MetaPointsMul => new("icons/meta-point", Loc.T(
            "All awarded meta points are increased by <color=#9BFD29>15–50%</color>. Unlock the tree faster.",
            "Все начисляемые очки меты больше на <color=#9BFD29>15–50%</color>. Быстрее открываешь дерево.")),
        A1_MegaCrit => new("icons/a2-frenzy", Loc.T(
            "Chance for a cup to grant a <b>Mega-crit ×5</b> to vyre. Up to <color=#9BFD29>15%</color>.",
            "Шанс, что чашка даёт <b>Мега-крит ×5</b> к вайре. До <color=#9BFD29>15%</color>.")),
        A2_GirlsPassiveVyreBonus => new("icons/a10-composite", Loc.T(
            "Girls farm vyre <color=#9BFD29>+25%</color> more efficiently (passively).",
            "Девочки фармят вайру на <color=#9BFD29>+25%</color> эффективнее (пассивно).")),
        A3_CupEffectLonger => new("icons/teacup", Loc.T(
            "Cup effects last <color=#9BFD29>+25%</color> longer.",
            "Эффект чашек длится на <color=#9BFD29>+25%</color> дольше.")),
        A4_StartingVyreBonus => new("icons/vyre", Loc.T(
            "Bonus vyre at the start of each run: up to <color=#9BFD29>25 000</color>.",
            "Бонусная вайра в начале каждого забега: до <color=#9BFD29>25 000</color>.")),
        A6_ArtifactsCheaper => new("icons/coin", Loc.T(
            "Artifacts are <color=#9BFD29>15%</color> cheaper.",
            "Артефакты дешевле на <color=#9BFD29>15%</color>.")),
        B1_BossDamageBonus => new("icons/vyre-strike", Loc.T(
            "More damage to bosses — up to <color=#9BFD29>+40%</color>.",
            "Урон по боссам больше — до <color=#9BFD29>+40%</color>.")),
        B2_StartWithCrits => new("icons/crits", Loc.T(
            "Each run begins with <color=#9BFD29>crits</color> already upgraded.",
            "Каждый забег начинается с уже прокачанными <color=#9BFD29>критами</color>.")),
        B3_QuestsMoreOften => new("icons/raid", Loc.T(
            "Raids appear <color=#9BFD29>more often</color> (cooldown −60…180 s).",
            "Рейды появляются <color=#9BFD29>чаще</color> (кулдаун −60…180 c).")),
        B4_StartWithTotems => new("icons/totems", Loc.T(
            "Each run starts with <color=#9BFD29>totems</color>.",
            "Каждый забег стартует с <color=#9BFD29>тотемами</color>.")),
        B5_GirlsCheaper => new("icons/coin", Loc.T(
            "Hiring girls is <color=#9BFD29>15%</color> cheaper.",
            "Найм девочек дешевле на <color=#9BFD29>15%</color>.")),
        C1_StartWithQuests => new("icons/battles", Loc.T(
            "Each run starts with <color=#9BFD29>raids</color> unlocked.",
            "Каждый забег стартует с открытыми <color=#9BFD29>рейдами</color>.")),
        C2_StartWithMonsters => new("icons/monsters", Loc.T(
            "Each run starts with <color=#9BFD29>monsters</color> on the stairs.",
            "Каждый забег стартует с <color=#9BFD29>монстрами</color> на лестнице.")),
        C3_StartWithPistol => new("icons/pistol", Loc.T(
            "Each run starts with a <color=#9BFD29>pistol</color>.",
            "Каждый забег стартует с <color=#9BFD29>пистолетом</color>.")),
        C4_StartWithChest => new("icons/case", Loc.T(
            "Each run starts with a <color=#9BFD29>chest</color>.",
            "Каждый забег стартует с <color=#9BFD29>сундуком</color>.")),
        C5_UselessUpgrade => new("icons/placeholder", Loc.T(
            "A useless upgrade. Just because you can. <color=#ff6a6a>(15 levels)</color>",
            "Бесполезная прокачка. Просто потому что можешь. <color=#ff6a6a>(15 уровней)</color>")),
        _ => throw new ArgumentOutOfRangeException(nameof(id), id, "The tree has no such node."),
    };
}
