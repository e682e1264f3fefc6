/*
 * Draws the pictures and rigs to show that they are not blank, and compares their names with the
 * path-like literals found in the game's source. SourceLiterals reads those literals from the .cs
 * files as text, UnknownNames keeps the ones that match nothing known, and NoFaults turns a list
 * of faults into one failed assertion. The checks of the texts use the same three helpers.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Cindermarch.Desktop.Art;

namespace Cindermarch.Tests.Content;

// Every picture and rig draws, and every one that the source names exists.
public sealed partial class ContentTests
{
    static Assets Content => Assets.Current;
    static IEnumerable<string> Sheets => Content.Names("art", ".svg");
    static IEnumerable<string> Rigs => Content.RigNames;

    [Fact]
    public void Every_picture_draws_something_inside_its_box()
    {
        var library = new ArtLibrary(Content);
        NoFaults(Sheets.AsParallel().SelectMany(library.Parsed).Where(entry => IsBlank(entry.Value))
            .Select(entry => entry.Key.Name));

        static bool IsBlank(Artwork artwork)
        {
            // A small raster will do, since the question is just whether anything at all shows
            // between the box's two corners.
            using var raster = artwork.Rasterise(64, 64);
            return new Coverage(raster).Between(Vec2.Zero, Vec2.One) == Cover.Empty;
        }
    }

    [Fact]
    public void Every_animation_of_every_rig_can_be_drawn()
    {
        using var stage = new Stage(new Random(1));
        var list = new DrawList(new Typeface());
        var skeleton = stage.Ui.AddChild(new Skeleton(Rigs.First()));
        foreach (string rig in Rigs)
        {
            skeleton.SetRig(rig);
            foreach (var animation in skeleton.Rig.Animations.Values)
            {
                // Summed over the sampled times, so an animation may be blank at some of them but
                // not at all.
                int drawn = 0;
                // The added RealDelta keeps the step above zero, so an animation of no length is
                // drawn once, at 0, and the loop ends. A longer one is sampled at most four times,
                // as four steps overshoot its duration.
                for (float time = 0; time <= animation.Duration; time += animation.Duration / 4 + Clock.RealDelta)
                {
                    skeleton.Play(animation.Name).Seek(time);
                    stage.Draw(list);
                    drawn += list.Commands.Length;
                }
                Assert.True(drawn > 0, $"{rig} shows nothing in {animation.Name}");
            }
        }
    }

    [Fact]
    public void Every_box_of_an_animation_is_keyed_from_its_first_frame()
    {
        // Before its first key a box would take the shape of its first one, which is meant for a later pose.
        NoFaults(
            from rig in Rigs.Select(Content.Rig)
            from animation in rig.Animations.Values
            from boxes in animation.Boxes.GroupBy(box => box.Name)
            where boxes.Min(box => box.Time) > 0
            select $"{rig.Name} {animation.Name}: {boxes.Key}");
    }

    [Fact]
    public void Pictures_and_rigs_named_in_the_source_exist()
    {
        var pictures = Sheets.SelectMany(sheet => Content.Sheet(sheet).Values).Select(picture => picture.Name);
        NoFaults(UnknownNames([.. pictures, .. Sheets, .. Rigs]));
    }

    // A literal is taken for such a name when it starts in the same folder as one of them.
    static IEnumerable<string> UnknownNames(HashSet<string> known)
    {
        // With "enemies/effects/warning" known, "enemies" is a folder to check; a literal such as
        // "text/html" is passed over unless "text" is one too.
        var folders = known.Select(name => name.Split('/')[0]).ToHashSet();
        return
            from literal in SourceLiterals()
            where folders.Contains(literal.Name.Split('/')[0]) && !known.Any(literal.Names)
            select $"{literal.File}: {literal.Name}";
    }

    static IEnumerable<Literal> SourceLiterals([CallerFilePath] string thisFile = "")
    {
        // The compiler fills in the path of the calling file. The first ".." drops the file's name
        // and the next two its folders, Content and tests, so callers must sit at that depth.
        string source = Path.GetFullPath(Path.Combine(thisFile, "../../../src/Game"));
        return
            from file in Directory.EnumerateFiles(source, "*.cs", SearchOption.AllDirectories)
            from literal in PathLiteral().Matches(File.ReadAllText(file))
            let name = literal.Groups["name"].Value
            let isPrefix = literal.Groups["continued"].Success || name[^1] is '/' or '-' or '_'
            select new Literal(Path.GetRelativePath(source, file), name, isPrefix);
    }

    static void NoFaults(IEnumerable<string> faults)
    {
        // Joining is what runs the query, so the checks inside it happen here.
        string report = string.Join('\n', faults);
        Assert.True(report == "", report);
    }

    /// <summary>
    /// In "backdrops/stage-{stage}/ground" the name stops at the brace and counts as continued, so
    /// it is compared as the prefix "backdrops/stage-". A closing quote followed by a plus does the
    /// same.
    /// </summary>
    [GeneratedRegex("""
        "(?<name>\w+/[\w/-]*)(?:(?<continued>\{|" \+)|")
        """)]
    private static partial Regex PathLiteral();

    sealed record Literal(string File, string Name, bool IsPrefix)
    {
        public bool Names(string other) => IsPrefix ? other.StartsWith(Name, StringComparison.Ordinal) : other == Name;
    }
}
