using System.CommandLine;
using Cindermarch.Playtest.Gallery;
using Cindermarch.Playtest.Journey;

var verbs = new RootCommand("Plays and pictures the game without a player.")
{
    GalleryCommand.Create(),
    JourneyCommand.Create(),
};
return verbs.Parse(args).Invoke();
