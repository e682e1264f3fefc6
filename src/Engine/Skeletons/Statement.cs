using System.Globalization;

namespace Cindermarch.Engine.Skeletons;

/// <summary>One line of a rig file, with the sheet that its short picture names refer to.</summary>
sealed class Statement(string file, int line, string[] words, string sheet)
{
    public string Verb => words[0];
    public int Count => words.Length;

    /// <summary>The lines that belong to an animation.</summary>
    public List<Statement> Body { get; } = [];

    public string this[int index] => index < words.Length ? words[index] : throw Error($"'{Verb}' needs more words");

    public IEnumerable<string> From(int index) => words.Skip(index);

    public float Number(int index) => Number(this[index]);

    public float Number(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out float value)
            ? value
            : throw Error($"'{word}' is not a number");

    /// <summary>The value of a word of the form name=value.</summary>
    public string? Option(string name) => Array.Find(words, word => word.StartsWith(name + "="))?[(name.Length + 1)..];

    public float Option(string name, float fallback) => Option(name) is { } word ? Number(word) : fallback;

    public Rect Box() => Rect.Between(new Vec2(Number(2), Number(3)), new Vec2(Number(4), Number(5)));

    public string PictureName(string word) => word == "-" || word.Contains('/') ? word : $"{sheet}/{word}";

    public ContentException Error(string problem) => new(file, $"line {line}: {problem}");
}
