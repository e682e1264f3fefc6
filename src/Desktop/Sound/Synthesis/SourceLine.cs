using System.Globalization;

namespace Cindermarch.Desktop.Sound.Synthesis;

/// <summary>One line of a recipe or score: a keyword, plain words and <c>name=value</c> options.</summary>
public sealed class SourceLine
{
    readonly Dictionary<string, string> options = [];
    readonly string place;

    SourceLine(string place, string[] words)
    {
        this.place = place;
        Keyword = words[0];
        Words = [.. words.Skip(1).Where(word => !word.Contains('='))];
        foreach (string[] pair in words.Where(word => word.Contains('=')).Select(word => word.Split('=', 2)))
            options[pair[0]] = pair[1];
    }

    public string Keyword { get; }

    public string[] Words { get; }

    public string Name => Words.Length == 1 ? Words[0] : throw Error($"'{Keyword}' needs one name");

    public static IEnumerable<SourceLine> Read(string file, string text) =>
        from line in text.Split('\n').Index()
        let words = line.Item.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries)
        where words.Length > 0 && !words[0].StartsWith('#')
        select new SourceLine($"{file}:{line.Index + 1}", words);

    public string? Take(string option) => options.Remove(option, out string? value) ? value : null;

    public float? TakeNumber(string option) => Take(option) is { } text ? Number(text) : null;

    /// <summary>A number, or a note name such as <c>F#4</c> for its frequency.</summary>
    public float Number(string text) =>
        Notes.Parse(text) is { } note ? Notes.Frequency(note)
        : float.TryParse(text, CultureInfo.InvariantCulture, out float number) ? number
        : throw Error($"'{text}' is not a number");

    /// <summary>Call once every known option is taken, so that a misspelt one does not pass unheard.</summary>
    public void RejectOtherOptions()
    {
        if (options.Count > 0)
            throw Error($"unknown option '{options.Keys.First()}'");
    }

    public ContentException Error(string problem) => new(place, problem);
}
