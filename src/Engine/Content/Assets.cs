/*
 * Loads sheets, pictures, rigs and language texts by name on demand and keeps each result in a
 * dictionary. A picture is found through its sheet, so the first request for one parses the whole
 * sheet, and its neighbours then come from memory. Sheets and texts are read through ReadText,
 * which turns file errors into a ContentException naming the file. A load that throws leaves
 * nothing in its dictionary, so the next request tries again.
 */
using System.Collections.Concurrent;

namespace Cindermarch.Engine.Content;

/// <summary>The content folder. A file is read when first asked for and never again, so launches can share one.</summary>
public sealed class Assets(string folder)
{
    /// <summary>
    /// Two threads that miss the same name at once may both run the loader, but GetOrAdd hands both
    /// of them the one result that was stored.
    /// </summary>
    readonly ConcurrentDictionary<string, IReadOnlyDictionary<string, Picture>> sheets = [];
    readonly ConcurrentDictionary<string, Picture> pictures = [];
    readonly ConcurrentDictionary<string, Rig> rigs = [];
    readonly ConcurrentDictionary<string, IReadOnlyDictionary<string, string>> languages = [];

    /// <summary>
    /// Set this before Localisation.Language, whose setter takes its terms from whichever instance
    /// is current at that moment.
    /// </summary>
    public static Assets Current { get; set; } = new(Path.Combine(AppContext.BaseDirectory, "content"));

    /// <summary>The rigs that stand by themselves. Those under "shared/" exist only to be extended.</summary>
    public IEnumerable<string> RigNames =>
        Names("rigs", ".rig").Where(name => !name.StartsWith("shared/", StringComparison.Ordinal));

    public string PathOf(string file) => Path.Combine(folder, file);

    public bool Exists(string file) => File.Exists(PathOf(file));

    public string ReadText(string file)
    {
        try
        {
            return File.ReadAllText(PathOf(file));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Existence is checked only after the read has failed, to word the message. A check up
            // front would leave a gap in which the file could still vanish.
            throw new ContentException(file, Exists(file) ? "the file cannot be read" : "the file is missing");
        }
    }

    /// <summary>The files below a folder by their names without the extension, such as "heroes/swordman".</summary>
    public IEnumerable<string> Names(string subfolder, string extension) => Directory.Exists(PathOf(subfolder))
        ? Directory.EnumerateFiles(PathOf(subfolder), "*" + extension, SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(PathOf(subfolder), path)[..^extension.Length].Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
        : throw new ContentException(subfolder, "the folder is missing");

    /// <summary>The pictures of a sheet by id.</summary>
    public IReadOnlyDictionary<string, Picture> Sheet(string name) =>
        sheets.GetOrAdd(name, static (name, assets) => SheetReader.Read(name, assets.ReadText($"art/{name}.svg")), this);

    public Picture Picture(string name) => pictures.GetOrAdd(name, static (name, assets) => assets.FindPicture(name), this);

    public Rig Rig(string name) => rigs.GetOrAdd(name, static (name, assets) => RigReader.Read(name, assets), this);

    /// <summary>The texts of a language by term.</summary>
    public IReadOnlyDictionary<string, string> Terms(string language) =>
        languages.GetOrAdd(language, static (language, assets) => assets.ReadTerms($"text/{language}.txt"), this);

    Picture FindPicture(string name)
    {
        int slash = name.LastIndexOf('/');
        // "heroes/swordman/arm" splits into the sheet "heroes/swordman" and the id "arm". Without
        // a slash LastIndexOf gives -1; Math.Max then keeps the range valid, and the whole name
        // becomes the id.
        string sheet = name[..Math.Max(slash, 0)], id = name[(slash + 1)..];
        return Sheet(sheet).GetValueOrDefault(id)
            ?? throw new ContentException($"art/{sheet}.svg", $"there is no picture '{id}'");
    }

    Dictionary<string, string> ReadTerms(string file)
    {
        var terms = new Dictionary<string, string>();
        // Trimming also strips the carriage return of Windows line ends, and lines of nothing but
        // spaces drop out.
        string[] lines = ReadText(file).Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        foreach (string line in lines)
        {
            if (line.StartsWith('#'))
                continue;
            // The limit of 2 splits at the first '=' only, so "sum = a = b" gives the term "sum"
            // and the text "a = b". A line without '=' yields one part and fails the pattern.
            if (line.Split('=', 2, StringSplitOptions.TrimEntries) is not [var term, var text])
                throw new ContentException(file, $"'{line}' is not of the form term = text");
            // Spaces at the ends of the text are already trimmed away, so \s writes one that must
            // stay; \_ becomes a no-break space.
            if (!terms.TryAdd(term, text.Replace("\\n", "\n").Replace("\\s", " ").Replace("\\_", "\u00A0")))
                throw new ContentException(file, $"'{term}' is there twice");
        }
        return terms;
    }
}
