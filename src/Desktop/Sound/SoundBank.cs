using Cindermarch.Desktop.Sound.Synthesis;

namespace Cindermarch.Desktop.Sound;

/// <summary>Every clip of the game by name. A worker renders them, so that nothing waits for sound.</summary>
public sealed class SoundBank
{
    const int LongClipSamples = 2_000_000;

    readonly Dictionary<string, Task<Clip>> clips = [];

    /// <summary>Reads the recipes and scores at once, so that a mistake in them is reported at start-up.</summary>
    public SoundBank(Assets assets)
    {
        var recipes = new Dictionary<string, Recipe>();
        foreach (string file in new[] { "audio/instruments.txt", "audio/effects.txt" })
            Recipe.Read(SourceLine.Read(file, assets.ReadText(file)), recipes);

        foreach (var (name, recipe) in recipes)
        {
            if (recipe.Level is { } level)
                clips[name] = new Task<Clip>(() => recipe.Render(level));
        }

        // Backwards, which puts the menu's track before the battle's.
        foreach (string name in assets.Names("audio", ".score").OrderDescending())
        {
            string file = $"audio/{name}.score";
            clips[name] = new Task<Clip>(new ScoreReader(recipes).Read(file, assets.ReadText(file)).Render);
        }
    }

    public IEnumerable<string> Names => clips.Keys;

    /// <summary>The clip, or null while it is still to be rendered.</summary>
    public Clip? Find(string name) => clips[name].IsCompleted ? clips[name].Result : null;

    public Task RenderAsync() => Task.Run(() =>
    {
        foreach (var clip in clips.Values)
        {
            clip.RunSynchronously();

            // A track's tape is twice the size of its clip, and must be gone before the next one is made.
            if (clip.IsCompletedSuccessfully && clip.Result.Samples.Length > LongClipSamples)
                Footprint.Shrink();
        }
    });
}
