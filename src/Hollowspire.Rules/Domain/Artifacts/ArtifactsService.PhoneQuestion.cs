namespace Hollowspire.Domain.Artifacts;

public sealed partial class ArtifactsService
{
    /// <summary>A question of a phone call, with its options as stored.</summary>
    /// <param name="CorrectIsA">Whether <paramref name="OptionA"/> is the right answer.</param>
    private readonly record struct PhoneQuestion(string Text, string OptionA, string OptionB, bool CorrectIsA)
    {
        public static readonly PhoneQuestion None = new("", "", "", CorrectIsA: false);

        public PhoneQuestion Swapped => new(Text, OptionB, OptionA, !CorrectIsA);
    }
}
