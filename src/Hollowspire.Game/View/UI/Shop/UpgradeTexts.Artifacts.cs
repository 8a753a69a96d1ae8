/*
 * Words the tooltip effect of each artifact by matching its id to a text in English or Russian.
 * BuildTooltip calls BuildArtifactEffectText for upgrades of the artifact kind and appends the
 * level and price lines itself, so the texts here carry neither. The private helpers work out the
 * level-dependent numbers for crits and multicast, while the other entries are fixed sentences
 * that ignore the level. Chances, durations and multipliers in those sentences are literals that
 * nothing here computes, so a change of balance has to be carried into both languages by hand.
 */
using Hollowspire.Domain.Artifacts;
using Hollowspire.Domain.Girls;

namespace Hollowspire.View.UI.Shop;

// The rule of every artifact, worded as the artifacts service plays it: the tea cup always pays x2, the case's odds and
// amounts are its roll's, the cards are a click blitz, the cat powers the girls and the battles are the raids. Each text
// stays one literal, however long, since it is also the key of its translations.
public static partial class UpgradeTexts
{
    /// <summary>
    /// Only the crits and multicast entries read the level, each joining a prefix, a computed
    /// number and a suffix. At level 5 the first begins "Click crits: 25% chance" (5 x 0.05) and
    /// the second "Multicast: +2 extra click(s) per click" (5 / 2, rounded down). The rates and
    /// caps named in the suffixes repeat the constants of GetArtifactCritChance and
    /// GetMulticastExtra, so they must change together. An id with no entry gets the general
    /// sentence of the last arm and no exception, so a new artifact without a text still shows a
    /// tooltip and raises no error.
    /// </summary>
    public static string BuildArtifactEffectText(string id, int level) => id switch
    {
        ArtifactIds.CRITS_ID => Loc.T("Click crits: ", "Криты по клику: ") + FormatPercent(GetArtifactCritChance(level)) + Loc.T(
            " chance, x3 click hit.\nScales by +5% chance per artifact level, capped at 95%.",
            " шанс, x3 урон клика.\nРастёт на +5% шанса за уровень артефакта, максимум 95%."),
        ArtifactIds.MULTICAST_ID => Loc.T("Multicast: +", "Мультикаст: +") + GetMulticastExtra(level) + Loc.T(
            " extra click(s) per click.\nScales by +1 extra click every 2 artifact levels, capped at +10.",
            " доп. клик(ов) за клик.\nРастёт на +1 доп. клик каждые 2 уровня артефакта, максимум +10."),
        ArtifactIds.COIN_ID => Loc.T(
            "Coin: active toss, 60s cooldown.\n50%: x4 Vyre for 30s. 50%: x0.5 Vyre for 20s.",
            "Монета: активный бросок, перезарядка 60с.\n50%: x4 вайры на 30с. 50%: x0.5 вайры на 20с."),
        ArtifactIds.TOTEMS_ID => Loc.T(
            "Totems: pick 1 of 8 always-on passive buffs (e.g. +15% Vyre/sec, -10% costs, more crits).\nYou may switch the active totem once every 15 minutes.",
            "Тотемы: выбери 1 из 8 постоянных пассивных баффов (напр. +15% вайры/с, -10% к ценам, больше критов).\nМенять активный тотем можно раз в 15 минут."),
        ArtifactIds.OFFLINE_ID => Loc.T(
            "Offline Boost: doubles offline payout rate from 50% to 100%.",
            "Офлайн-буст: удваивает офлайн-доход с 50% до 100%."),
        ArtifactIds.BATTLES_ID => Loc.T(
            "Battles: a raid is offered every few minutes.\nSend up to 3 girls and claim the loot if they win. Refusing lowers your income for a while.",
            "Битвы: раз в несколько минут появляется рейд.\nОтправь до 3 девочек и забери добычу, если они победят. Отказ на время снижает доход."),
        ArtifactIds.PISTOL_ID => Loc.T(
            "Pistol: active aim mini-game, 60s cooldown.\nHit the moving target: x3 Vyre for 30s. Miss: x0.5 Vyre for 20s.",
            "Пистолет: активная мини-игра на прицеливание, перезарядка 60с.\nПопал по движущейся цели: x3 вайры на 30с. Промах: x0.5 вайры на 20с."),
        ArtifactIds.PHONE_ID => Loc.T(
            "Phone: call spawns every 60-180s, answer window 15s.\nAnswer correctly to dismiss the call. (Deprecated — no bonus from this artifact.)",
            "Телефон: звонок каждые 60-180с, окно ответа 15с.\nОтветь правильно, чтобы сбросить звонок. (Устарело — этот артефакт не даёт бонуса.)"),
        ArtifactIds.CAT_ID => Loc.T(
            "Cat: every artifact level triples the Vyre/sec of all girls.",
            "Кот: каждый уровень артефакта утраивает вайру/с всех девочек."),
        ArtifactIds.CAR_ID => Loc.T(
            "Car: active auto-click form for 30s, then 120s cooldown.\nFires 1 auto-click every 0.1s while active.",
            "Машина: активный режим авто-кликов на 30с, затем перезарядка 120с.\nДелает 1 авто-клик каждые 0.1с пока активна."),
        ArtifactIds.TEACUP_ID => Loc.T(
            "Tea Cup: spawns every 12-45s, stays clickable for 5s.\nClicking it gives x2 Vyre for 30s.",
            "Чашка чая: появляется каждые 12-45с, кликабельна 5с.\nКлик по ней даёт x2 вайры на 30с."),
        ArtifactIds.COMPOSITE_ID => Loc.T(
            "Composite: Vyre gain multiplier +1% per other owned artifact.",
            "Композит: множитель прироста вайры +1% за каждый другой имеющийся артефакт."),
        ArtifactIds.FRENZY_ID => Loc.T(
            "Click Frenzy: active x5 click damage for 10s.\nCooldown starts after the effect ends: 60s.",
            "Клик-неистовство: активный x5 урон клика на 10с.\nПерезарядка начинается после окончания эффекта: 60с."),
        ArtifactIds.DICE_ID => Loc.T(
            "Dice: every 25 cleared stairs rolls the next boss reward multiplier.\nQueued boss reward multiplier is random from x0.5 to x3.",
            "Кости: каждые 25 зачищенных ступеней ролят множитель награды следующего босса.\nМножитель награды босса в очереди случаен от x0.5 до x3."),
        ArtifactIds.MONSTERS_ID => Loc.T(
            "Monsters: a monster ambushes you every 60-180s. You have 10s to kill it by clicking; passive Vyre/sec is paused during the fight.\nWin: +2x the kill cost in Vyre. Timeout: lose the kill cost and fall back 3 floors.",
            "Монстры: монстр нападает каждые 60-180с. У тебя 10с, чтобы убить его кликами; пассивная вайра/с на время боя останавливается.\nПобеда: +2x от цены убийства в вайре. Таймаут: теряешь цену убийства и падаешь на 3 этажа вниз."),
        MorriganProgressionService.MarkId => Loc.T(
            "Witch's Mark: the Witch's brand on your soul. Once she is hired and you bear her Mark, you may Rebirth to start a new run for prestige rewards.",
            "Метка ведьмы: клеймо ведьмы на твоей душе. Когда она нанята и ты носишь её Метку, ты можешь Переродиться, чтобы начать новый забег ради наград престижа."),
        ArtifactIds.CARDS_ID => Loc.T(
            "Cards: active 15s click blitz, 10 min cooldown.\nThe more clicks, the more Vyre for 60s: 100 clicks give x10.",
            "Карты: активный клик-блиц на 15с, перезарядка 10 мин.\nЧем больше кликов, тем больше вайры на 60с: 100 кликов дают x10."),
        ArtifactIds.RHYTHM_ID => Loc.T(
            "Rhythm: each stair expects F/G/H/J once.\nCorrect hit gives max(50 Vyre, 1% lifetime Vyre) x streak bonus. Streak bonus is +5% per hit, capped at x5. Miss resets streak.",
            "Ритм: каждая ступень ждёт F/G/H/J по разу.\nПравильное попадание даёт max(50 вайры, 1% вайры за всё время) x бонус серии. Бонус серии +5% за попадание, максимум x5. Промах сбрасывает серию."),
        ArtifactIds.GOLDRAIN_ID => Loc.T(
            "Gold Rain: on stair clear, 1% chance to multiply that reward by x10.",
            "Золотой дождь: при зачистке ступени 1% шанс умножить награду на x10."),
        ArtifactIds.CASE_ID => Loc.T(
            "Case: active lottery, 60s cooldown.\n25%: +1 level for a hired girl.\n20% each: win or lose 2% of lifetime Vyre (at least 1000).\n15%: x2 Vyre for 10s. 5%: x10 Vyre for 20s.\n15%: x0.5 Vyre for 60s.",
            "Сундук: активная лотерея, перезарядка 60с.\n25%: +1 уровень нанятой девочке.\nПо 20%: выигрыш или потеря 2% вайры за всё время (не меньше 1000).\n15%: x2 вайры на 10с. 5%: x10 вайры на 20с.\n15%: x0.5 вайры на 60с."),
        _ => Loc.T("Artifact effect is defined by its runtime script.", "Эффект артефакта определяется его рантайм-скриптом."),
    };

    /// <summary>
    /// Returns a ratio for FormatPercent, not a percentage. The level is raised to at least 1, so
    /// an artifact at level 0 previews the 5% of its first level. Level 3 gives 3 x 0.05 = 0.15,
    /// shown as 15%. Level 19 reaches the cap of 0.95 and higher levels stay there. The product is
    /// a double, so a huge level cannot overflow before the cap applies.
    /// </summary>
    private static double GetArtifactCritChance(int level) => Math.Min(Math.Max(level, 1) * 0.05, 0.95);

    /// <summary>
    /// Integer division ignores the odd level: levels 2 and 3 both give 1, and level 20 is the
    /// first to reach the cap of 10. Unlike the crit chance this has no floor of one level, so the
    /// tooltip reads +0 at levels 0 and 1, and the first extra click appears at level 2.
    /// </summary>
    private static int GetMulticastExtra(int level) => Math.Min(level / 2, 10);
}
