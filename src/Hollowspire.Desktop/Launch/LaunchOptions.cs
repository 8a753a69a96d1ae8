using Hollowspire.Diagnostics;

namespace Hollowspire.Launch;

/// <summary>What the command line asks for.</summary>
/// <param name="DataFolder">A full path.</param>
/// <param name="Diagnostic">The check to run, after which the game quits.</param>
internal sealed record LaunchOptions(string DataFolder, GameOptions Game, Diagnostic? Diagnostic);
