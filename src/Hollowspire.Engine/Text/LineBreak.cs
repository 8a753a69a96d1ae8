/*
 * Tells why a line ends, which steers justification and size fitting.
 */
namespace Hollowspire.Engine.Text;

internal enum LineBreak
{
    EndOfParagraph,
    BetweenWords,
    InsideWord,
}
