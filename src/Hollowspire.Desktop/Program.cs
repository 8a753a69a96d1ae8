/*
 * Hands CommandLine.Run the arguments and Launcher.Run, and exits with its result.
 */
using Hollowspire.Launch;

return CommandLine.Run(args, Launcher.Run);
