using System.CommandLine;
using Cindermarch.Playtest.Gallery;
using Cindermarch.Playtest.Journey;
using Cindermarch.Playtest.Monkey;

var verbs = new RootCommand("Plays and pictures the game without a player.")
{
    GalleryCommand.Create(),
    JourneyCommand.Create(),
    MonkeyCommand.Create(),
};
return verbs.Parse(args).Invoke();
