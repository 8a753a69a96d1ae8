using System.Text.Json.Serialization;

namespace Hollowspire.Configs;

/// <summary>The phone's callers and questions. Whatever it leaves out comes from the phone's built-in lists.</summary>
public sealed record PhoneQuestionPool
{
    public IReadOnlyList<GirlQuestions> PerGirl { get; init; } = [];

    /// <summary>Asked by a caller who has no questions of her own.</summary>
    public IReadOnlyList<Question> DefaultQuestions { get; init; } = [];

    public sealed record GirlQuestions
    {
        public string GirlId { get; init; } = "";

        public string DisplayName { get; init; } = "";

        public IReadOnlyList<Question> Questions { get; init; } = [];
    }

    /// <summary>The phone swaps the two options at random, so that their places cannot be learnt.</summary>
    /// <remarks>
    /// Read through its constructor, as a struct otherwise would not be, so that a question without its texts is refused.
    /// </remarks>
    [method: JsonConstructor]
    public readonly record struct Question(string Text, string OptionA, string OptionB, bool CorrectIsA = false);
}
