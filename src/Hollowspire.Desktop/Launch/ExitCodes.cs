/*
 * Names the process's exit codes, of which only zero means success.
 */
namespace Hollowspire.Launch;

internal static class ExitCodes
{
    public const int Success = 0;
    public const int Failure = 1;
    public const int WrongUsage = 2;
}
