/*
 * Gathers the playtest subcommands under one root command; the invoked command's result becomes
 * the exit code.
 */
using System.CommandLine;
using Hollowspire.Playtest.Gallery;
using Hollowspire.Playtest.Pace;
using Hollowspire.Playtest.Soak;

var playtest = new RootCommand("Plays Hollowspire without a player.")
{
    GalleryCommand.Create(),
    PaceCommand.Create(),
    SoakCommand.Create(),
};
return playtest.Parse(args).Invoke();
