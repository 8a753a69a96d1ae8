/*
 * Checks that Tell.Wrapped breaks long lines at spaces without losing a word.
 */
using Hollowspire.Launch;

namespace Hollowspire.Desktop.Tests.Launch;

public sealed class TellTests
{
    [Fact]
    public void A_line_too_long_for_a_box_is_broken_at_its_spaces_and_the_others_are_kept()
    {
        string line = string.Join(' ', Enumerable.Repeat("word", 40));

        string[] lines = Tell.Wrapped($"{line}\nshort").Split('\n');

        // Sixteen words and their spaces take 79 characters; the last eight take 39.
        Assert.Equal([79, 79, 39, 5], lines.Select(wrapped => wrapped.Length));
        Assert.Equal(line, string.Join(' ', lines[..^1]));
        Assert.Equal("short", lines[^1]);
    }
}
