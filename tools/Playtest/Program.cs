/*
 * Gathers the playtest verbs under one root command, runs the one named in the arguments and
 * returns its exit code.
 */
using System.CommandLine;
using Cindermarch.Playtest.Gallery;
using Cindermarch.Playtest.Journey;
using Cindermarch.Playtest.Monkey;
using Cindermarch.Playtest.Speed;

var verbs = new RootCommand("Plays and pictures the game without a player.")
{
    GalleryCommand.Create(),
    JourneyCommand.Create(),
    MonkeyCommand.Create(),
    BenchCommand.Create(),
    TourCommand.Create(),
    FirstFrame.Create(),
};
return verbs.Parse(args).Invoke();
