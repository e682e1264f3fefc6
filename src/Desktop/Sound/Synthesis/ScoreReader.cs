/*
 * Turns the text of a score into timed notes in one pass from top to bottom. Read stores voices,
 * phrases and sections as it meets them, and a play or loop line makes Arrange lay the named
 * sections end to end, with AddPart writing the notes of one voice in one section. Names are
 * looked up at once, so a definition has to stand above its use.
 */
namespace Cindermarch.Desktop.Sound.Synthesis;

/// <summary>Reads a score: voices, phrases, sections of bars, and the order in which the sections are played.</summary>
public sealed class ScoreReader(IReadOnlyDictionary<string, Recipe> recipes)
{
    const string Chords = "chords";
    const string Hold = "-";

    readonly Dictionary<string, Voice> voices = [];
    readonly Dictionary<string, List<Bar>> phrases = [];
    readonly Dictionary<string, Section> sections = [];
    /// <summary>
    /// Notes gather here for the life of the reader, and the Score keeps this same list, so a file
    /// needs a reader of its own.
    /// </summary>
    readonly List<Score.Note> notes = [];

    public Score Read(string file, string text)
    {
        Section? section = null;
        Score? score = null;
        foreach (var line in SourceLine.Read(file, text))
        {
            switch (line.Keyword)
            {
                case "voice":
                    voices[line.Name] = new Voice(Find(recipes, line.Take("plays") ?? line.Name, line), line);
                    break;
                // A phrase without any bars falls through to the error below.
                case "phrase" when line.Words.Length > 1:
                    Append(phrases, line.Words[0], BarsOf(line, line.Words[1..]));
                    break;
                case "section":
                    sections[line.Name] = section = [];
                    break;
                case "play" or "loop":
                    score = Arrange(line);
                    break;
                case var part when section is not null && (part == Chords || voices.ContainsKey(part)):
                    Append(section, part, BarsOf(line, line.Words));
                    break;
                default:
                    throw line.Error($"unknown voice '{line.Keyword}'");
            }

            line.RejectOtherOptions();
        }

        return score ?? throw new ContentException(file, "no 'play' or 'loop' line");
    }

    static T Find<T>(IReadOnlyDictionary<string, T> known, string name, SourceLine line) =>
        known.TryGetValue(name, out var found) ? found : throw line.Error($"'{name}' is missing");

    /// <summary>
    /// Repeated lines for the same part lengthen it instead of replacing it.
    /// </summary>
    static void Append(Dictionary<string, List<Bar>> parts, string name, IEnumerable<Bar> bars) =>
        parts[name] = [.. parts.GetValueOrDefault(name, []), .. bars];

    /// <summary>
    /// A bar that matches a phrase name is replaced by that phrase's bars; other text is split into
    /// steps. The bar keeps its line so that later errors can point to it.
    /// </summary>
    IEnumerable<Bar> BarsOf(SourceLine line, string[] words) =>
        string.Join(' ', words).Split('|', StringSplitOptions.TrimEntries).SelectMany(bar =>
            phrases.GetValueOrDefault(bar) ?? [new Bar(bar.Split(' '), line)]);

    Score Arrange(SourceLine line)
    {
        // A bar has four beats, so a tempo of 120 gives 2 seconds.
        float barSeconds = 4 * 60 / (line.TakeNumber("tempo") ?? throw line.Error("'tempo' is missing"));
        int barsSoFar = 0;
        foreach (var section in line.Words.Select(name => Find(sections, name, line)))
        {
            var chords = Find(section, Chords, line);
            foreach (var (name, bars) in section.Where(part => part.Key != Chords))
                AddPart(voices[name], bars, chords, barsSoFar, barSeconds);
            barsSoFar += chords.Count;
        }

        float level = line.TakeNumber("level") ?? throw line.Error("'level' is missing");
        return new Score(notes, barsSoFar * barSeconds, level, Loops: line.Keyword == "loop");
    }

    // The chords set a section's length, and a shorter part repeats until it is filled.
    void AddPart(Voice voice, List<Bar> bars, List<Bar> chords, int firstBar, float barSeconds)
    {
        // Two bars fill a section of eight by playing four times, while three are refused.
        if (chords.Count % bars.Count != 0)
            throw bars[0].Line.Error($"{bars.Count} bars do not fill a section of {chords.Count}");

        // Marks where the notes of the latest step begin. Starting at the end of the list keeps an
        // opening hold from stretching another part's notes.
        int sounding = notes.Count;
        foreach (var (barIndex, chordBar) in chords.Index())
        {
            var bar = bars[barIndex % bars.Count];
            float length = barSeconds / bar.Steps.Length;
            foreach (var (index, step) in bar.Steps.Index())
            {
                if (step == Hold)
                {
                    // Stretches the notes of the latest step, even over a bar line. With steps of
                    // 0.5 s, two holds make them last 1.5 s.
                    for (int i = sounding; i < notes.Count; i++)
                        notes[i] = notes[i] with { Length = notes[i].Length + length };
                    continue;
                }

                // Integer division spreads the chords over the steps: with eight steps and two
                // chords, steps 0 to 3 take the first and 4 to 7 the second.
                string chordName = chordBar.Steps[index * chordBar.Steps.Length / bar.Steps.Length];
                var chord = Chord.Parse(chordName) ?? throw chordBar.Line.Error($"'{chordName}' is not a chord");
                float start = (firstBar + barIndex) * barSeconds + index * length;
                sounding = notes.Count;
                var sounds = voice.Sound(step, chord) ?? throw bar.Line.Error($"'{step}' is not a note");
                foreach (var (frequency, gain) in sounds)
                    notes.Add(new Score.Note(voice, start, length, frequency, gain));
            }
        }
    }

    sealed record Bar(string[] Steps, SourceLine Line);

    sealed class Section : Dictionary<string, List<Bar>>;
}
