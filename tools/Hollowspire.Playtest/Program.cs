using System.CommandLine;
using Hollowspire.Playtest.Gallery;

var playtest = new RootCommand("Plays Hollowspire without a player.")
{
    GalleryCommand.Create(),
};
return playtest.Parse(args).Invoke();
