using Hollowspire.Configs;

namespace Hollowspire.Domain.Artifacts;

// Who can call, and the names and questions used where the phone question pool has none.
public sealed partial class ArtifactsService
{
    /// <summary>The callers in slot order: entry i belongs to slot i + 1. Companions of later slots never call.</summary>
    private static readonly string[] GIRL_IDS =
    [
        "girl_1_apprentice", "girl_2_maid", "girl_3_cleric", "girl_5_mage", "girl_6_witch",
        "girl_7_inventor", "girl_8_spy", "girl_9_timekeeper", "girl_10_oracle",
    ];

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

    private static readonly PhoneQuestion[] HIKHIDNA_QUESTIONS =
    [
        Ask("Am I boring you?", "Never!", "Sometimes, yeah"),
        Ask("Will you help me farm vyre?", "Of course, I am with you", "Handle it yourself"),
        Ask("Am I beautiful?", "The best", "Not really"),
    ];

    private static readonly PhoneQuestion[] KIKIMORA_QUESTIONS =
    [
        Ask("Am I too quiet for you?", "Quiet is cozy", "I want more noise"),
        Ask("Will you give me a swamp?", "The deepest one", "No, gross"),
        Ask("Do you like twilight?", "It is gentle, like you", "I prefer sunlight"),
    ];

    private static readonly PhoneQuestion[] BAGIRA_QUESTIONS =
    [
        Ask("Cats or dogs?", "Cats, of course", "Dogs"),
        Ask("Would you jump from a roof with me?", "Anywhere with you", "That is dangerous"),
        Ask("Am I too wild?", "That is your charm", "Too much"),
    ];

    private static readonly PhoneQuestion[] SELENA_QUESTIONS =
    [
        Ask("Moonlight is my home", "You are beautiful in it", "It is cold"),
        Ask("Do you want to hug me?", "Desperately", "Another time"),
        Ask("Stars or me?", "You shine brighter", "Stars"),
    ];

    private static readonly PhoneQuestion[] VEDMA_QUESTIONS =
    [
        Ask("Brew me a potion?", "With anything", "I brew my own"),
        Ask("Are you afraid of my spells?", "Only the new ones", "Very"),
        Ask("Am I a scary witch?", "The most charming one", "Terrifying"),
    ];

    private static readonly PhoneQuestion[] DEFAULT_QUESTIONS =
    [
        Ask("Do you miss me?", "Every second", "Not really"),
        Ask("Am I important to you?", "You are everything", "Sometimes"),
    ];

    /// <summary>Her own questions in the pool, else the pool's fallback, else the built-in ones. Never empty.</summary>
    /// <remarks>The pool's questions are copied on every call; the built-in lists are shared.</remarks>
    private PhoneQuestion[] GetQuestionsForGirl(string girlId)
    {
        if (_questionPool is not null)
        {
            if (PoolEntryOf(girlId, named: false) is { Questions.Count: > 0 } own)
                return CopyOf(own.Questions);
            if (_questionPool.DefaultQuestions.Count > 0)
                return CopyOf(_questionPool.DefaultQuestions);
        }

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

    private string LookupGirlDisplayName(string girlId) =>
        PoolEntryOf(girlId, named: true)?.DisplayName ?? GIRL_NAMES.GetValueOrDefault(girlId, girlId);

    /// <summary>The pool's first entry for the companion; with <paramref name="named"/>, the first that also gives her a name.</summary>
    private PhoneQuestionPool.GirlQuestions? PoolEntryOf(string girlId, bool named)
    {
        IReadOnlyList<PhoneQuestionPool.GirlQuestions> entries = _questionPool?.PerGirl ?? [];

        // Indexed rather than enumerated: a call's spawn allocates nothing for the shipped pool.
        for (int i = 0; i < entries.Count; i++)
        {
            if (entries[i].GirlId == girlId && (!named || !string.IsNullOrWhiteSpace(entries[i].DisplayName)))
                return entries[i];
        }

        return null;
    }

    private static PhoneQuestion[] CopyOf(IReadOnlyList<PhoneQuestionPool.Question> questions)
    {
        var copy = new PhoneQuestion[questions.Count];
        for (int i = 0; i < copy.Length; i++)
            copy[i] = new PhoneQuestion(questions[i].Text, questions[i].OptionA, questions[i].OptionB, questions[i].CorrectIsA);
        return copy;
    }

    private static PhoneQuestion Ask(string text, string right, string wrong) => new(text, right, wrong, CorrectIsA: true);
}
