using System.CommandLine;
using Cindermarch.Playtest.Gallery;

var verbs = new RootCommand("Plays and pictures the game without a player.")
{
    GalleryCommand.Create(),
};
return verbs.Parse(args).Invoke();
