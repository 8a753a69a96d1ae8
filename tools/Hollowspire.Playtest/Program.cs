using System.CommandLine;
using Hollowspire.Playtest.Gallery;
using Hollowspire.Playtest.Pace;

var playtest = new RootCommand("Plays Hollowspire without a player.")
{
    GalleryCommand.Create(),
    PaceCommand.Create(),
    Hollowspire.Playtest.Soak.SoakCommand.Create(),
};
return playtest.Parse(args).Invoke();
