/*
 * Picks what a phone call needs, a set of questions and the name to show, from a caller's id.
 * Configured content in the pool goes first and the tables here fill its gaps, so both lookups
 * also work with a null pool. The class holds no changing state, and its methods can be called in
 * any order.
 */
using Hollowspire.Configs;
using Question = Hollowspire.Configs.PhoneQuestionPool.Question;

namespace Hollowspire.Domain.Artifacts;

/// <summary>Who can call, and the names and questions used where the <see cref="PhoneQuestionPool"/> has none.</summary>
internal static class PhoneBook
{
    /// <summary>The callers in slot order. Companions of later slots never call.</summary>
    public static readonly IReadOnlyList<string> GIRL_IDS =
    [
        "girl_1_apprentice", "girl_2_maid", "girl_3_cleric", "girl_5_mage", "girl_6_witch",
        "girl_7_inventor", "girl_8_spy", "girl_9_timekeeper", "girl_10_oracle",
    ];

    /// <summary>
    /// Used only where the pool has no name for the caller. The keys must match the ids in GIRL_IDS
    /// exactly, since an id missing here is shown as it stands.
    /// </summary>
    private static readonly Dictionary<string, string> GIRL_NAMES = new()
    {
        ["girl_1_apprentice"] = "Hikhidna",
        ["girl_2_maid"] = "Kikimora",
        ["girl_3_cleric"] = "Bagira",
        ["girl_5_mage"] = "Selena",
        ["girl_6_witch"] = "Witch",
        ["girl_7_inventor"] = "Inventor",
        ["girl_8_spy"] = "Spy",
        ["girl_9_timekeeper"] = "Timekeeper",
        ["girl_10_oracle"] = "Oracle",
    };

    private static readonly Question[] HIKHIDNA_QUESTIONS =
    [
        Ask("Am I boring you?", "Never!", "Sometimes, yeah"),
        Ask("Will you help me farm vyre?", "Of course, I am with you", "Handle it yourself"),
        Ask("Am I beautiful?", "The best", "Not really"),
    ];

    private static readonly Question[] KIKIMORA_QUESTIONS =
    [
        Ask("Am I too quiet for you?", "Quiet is cozy", "I want more noise"),
        Ask("Will you give me a swamp?", "The deepest one", "No, gross"),
        Ask("Do you like twilight?", "It is gentle, like you", "I prefer sunlight"),
    ];

    private static readonly Question[] BAGIRA_QUESTIONS =
    [
        Ask("Cats or dogs?", "Cats, of course", "Dogs"),
        Ask("Would you jump from a roof with me?", "Anywhere with you", "That is dangerous"),
        Ask("Am I too wild?", "That is your charm", "Too much"),
    ];

    private static readonly Question[] SELENA_QUESTIONS =
    [
        Ask("Moonlight is my home", "You are beautiful in it", "It is cold"),
        Ask("Do you want to hug me?", "Desperately", "Another time"),
        Ask("Stars or me?", "You shine brighter", "Stars"),
    ];

    private static readonly Question[] VEDMA_QUESTIONS =
    [
        Ask("Brew me a potion?", "With anything", "I brew my own"),
        Ask("Are you afraid of my spells?", "Only the new ones", "Very"),
        Ask("Am I a scary witch?", "The most charming one", "Terrifying"),
    ];

    /// <summary>
    /// Asked of callers with no built-in set of their own, such as girl_8_spy, and of ids that are
    /// not known at all.
    /// </summary>
    private static readonly Question[] DEFAULT_QUESTIONS =
    [
        Ask("Do you miss me?", "Every second", "Not really"),
        Ask("Am I important to you?", "You are everything", "Sometimes"),
    ];

    /// <summary>Her own questions in the pool, else the pool's fallback, else the built-in ones. Never empty.</summary>
    public static IReadOnlyList<Question> GetQuestionsForGirl(string girlId, PhoneQuestionPool? pool)
    {
        // Only the first entry with this id counts. If its list is empty the search moves on to
        // the pool's fallback, even if a later entry has the same id and some questions.
        if (pool?.PerGirl.FirstOrDefault(entry => entry.GirlId == girlId) is { Questions.Count: > 0 } own)
            return own.Questions;
        // The pool's fallback outranks the built-in sets: with one default question in the pool
        // and no entry for girl_1_apprentice, she asks that one and not HIKHIDNA_QUESTIONS.
        if (pool is { DefaultQuestions.Count: > 0 })
            return pool.DefaultQuestions;

        return girlId switch
        {
            "girl_1_apprentice" => HIKHIDNA_QUESTIONS,
            "girl_2_maid" => KIKIMORA_QUESTIONS,
            "girl_3_cleric" => BAGIRA_QUESTIONS,
            "girl_5_mage" => SELENA_QUESTIONS,
            "girl_6_witch" => VEDMA_QUESTIONS,
            _ => DEFAULT_QUESTIONS,
        };
    }

    /// <summary>
    /// The blank check is part of the search, so an entry with an empty name is passed over and a
    /// later one with the same id can still supply it.
    /// </summary>
    public static string LookupGirlDisplayName(string girlId, PhoneQuestionPool? pool) =>
        pool?.PerGirl.FirstOrDefault(entry => entry.GirlId == girlId && !string.IsNullOrWhiteSpace(entry.DisplayName))?.DisplayName
        ?? GIRL_NAMES.GetValueOrDefault(girlId, girlId);

    /// <summary>
    /// The right reply goes in as the first option and CorrectIsA says so; the two must change
    /// together, or the wrong reply would count as correct.
    /// </summary>
    private static Question Ask(string text, string right, string wrong) => new(text, right, wrong, CorrectIsA: true);
}
