/*
 * Builds sounds by nesting. Read turns lines into recipes in a dictionary that is shared across
 * files, Play mixes a recipe's layers into mono samples and recurses where a layer's source is
 * another recipe, and Render masters the result as a finished effect. A layer can name only
 * recipes read before it, so the order of lines and files matters and the nesting has no cycles.
 */
namespace Cindermarch.Desktop.Sound.Synthesis;

/// <summary>An instrument or effect: layers that sound together, each a tone or an earlier recipe.</summary>
public sealed class Recipe : IPlayable
{
    const float DefaultLength = 0.25f;

    readonly List<Layer> layers = [];

    /// <summary>Loudness in decibels. A recipe that has one is an effect that the game can play.</summary>
    public float? Level { get; private init; }

    /// <summary>
    /// Render alone uses this; a recipe played as a layer or by a score does not bring its own.
    /// </summary>
    float Room { get; init; }

    /// <summary>Adds the recipes of one file to those already known.</summary>
    public static void Read(IEnumerable<SourceLine> lines, Dictionary<string, Recipe> recipes)
    {
        Recipe? recipe = null;
        foreach (var line in lines)
        {
            if (line.Keyword == "recipe")
            {
                recipe = new Recipe { Level = line.TakeNumber("level"), Room = line.TakeNumber("room") ?? 0 };
                if (!recipes.TryAdd(line.Name, recipe))
                    throw line.Error($"'{line.Name}' is defined twice");
            }
            else
            {
                // Waves are tried first, whatever their case, so a recipe named like a wave cannot
                // be reached from a layer. The current recipe is already in the dictionary, hence
                // the test that keeps it from containing itself.
                IPlayable source = Enum.TryParse(line.Keyword, ignoreCase: true, out Wave wave) ? new Tone(wave, line)
                    : recipes.TryGetValue(line.Keyword, out var earlier) && earlier != recipe ? earlier
                    : throw line.Error($"unknown wave or recipe '{line.Keyword}'");
                (recipe ?? throw line.Error("a layer needs a recipe above it")).layers.Add(new Layer(source, line));
            }

            line.RejectOtherOptions();
        }
    }

    public float[] Play(float frequency, float length, Random noise)
    {
        float[] mix = [];
        foreach (var layer in layers)
        {
            foreach (var (index, note) in layer.Notes.Index())
            {
                float[] samples = layer.Source.Play(frequency * note, layer.Length ?? length, noise);
                // With at=0.1 and step=0.05, the second note starts at 0.15 s, which is frame
                // 4800.
                int start = Clip.Frames(layer.Start + index * layer.Step);
                Array.Resize(ref mix, Math.Max(mix.Length, start + samples.Length));
                for (int i = 0; i < samples.Length; i++)
                    mix[start + i] += samples[i] * layer.Gain;
            }
        }

        return mix;
    }

    public Clip Render(float level)
    {
        // A frequency of 1 makes the layers' numbers plain hertz, whereas under a score they
        // multiply the note's frequency. The fixed seed repeats the same noise on each run.
        float[] samples = Play(1, DefaultLength, new Random(0));
        var tape = new Tape(samples.Length, loops: false);
        tape.Add(samples, 0, gain: 1, pan: 0, Room);
        return tape.Master(level);
    }

    sealed class Layer(IPlayable source, SourceLine line)
    {
        public IPlayable Source => source;
        public float[] Notes { get; } = line.Words.Length > 0 ? [.. line.Words.Select(line.Number)] : [1];
        public float Start { get; } = line.TakeNumber("at") ?? 0;
        public float Step { get; } = line.TakeNumber("step") ?? 0;
        public float? Length { get; } = line.TakeNumber("length");
        public float Gain { get; } = line.TakeNumber("gain") ?? 1;
    }
}
