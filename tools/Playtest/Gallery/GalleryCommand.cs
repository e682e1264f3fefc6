using System.CommandLine;
using System.Drawing;
using System.Text.RegularExpressions;
using Cindermarch.Desktop;

namespace Cindermarch.Playtest.Gallery;

/// <summary>The verb that writes a PNG of every view and contact sheets of every rig.</summary>
static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go" };
        var filter = new Option<Regex>("--filter")
        {
            Description = "Only the pictures whose names match, such as 'Popup' or 'rig-enemies-goblin'",
            HelpName = "REGEX",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = result => new Regex(result.Tokens[0].Value, RegexOptions.IgnoreCase),
        };
        var language =
            new Option<string>("--lang") { Description = "The language", DefaultValueFactory = _ => Localisation.English };
        language.AcceptOnlyFromAmong([.. Assets.Current.Names("text", ".txt")]);
        var size = new SizeOption(new Size(1920, 1080));

        var command = new Command("gallery", "Picture every view and rig through the real renderer")
        {
            folder, filter, language, size,
        };
        command.SetAction(result =>
        {
            TestDevice.UsualLanguage = result.GetRequiredValue(language);
            using var studio = new Studio(size.ValueIn(result));
            var album = new Album(studio, result.GetRequiredValue(folder), result.GetValue(filter));
            AddViews(album);
            RigPictures.AddTo(album);
            return album.Close() ? 0 : 1;
        });
        return command;
    }

    static void AddViews(Album album)
    {
        var views = typeof(IViewSet).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IViewSet)))
            .SelectMany(type => ((IViewSet)Activator.CreateInstance(type)!).Views);
        foreach (var view in views)
        {
            album.Try(view.Name, () =>
            {
                using var game = view.Reach();
                album.Shoot(view.Name);
                foreach (string fault in Legibility.Faults(game.Stage))
                    album.Fail(view.Name, fault);
            });
        }
    }
}
