using Cindermarch.Desktop.Sound.Synthesis;

namespace Cindermarch.Desktop.Sound;

/// <summary>Every clip of the game by name. A worker renders them, so that nothing waits for sound.</summary>
public sealed class SoundBank
{
    readonly Dictionary<string, Task<Clip>> clips = [];

    /// <summary>Reads the recipes and scores at once, so that a mistake in them is reported at start-up.</summary>
    public SoundBank(string folder)
    {
        var recipes = new Dictionary<string, Recipe>();
        foreach (var file in new[] { "instruments.txt", "effects.txt" })
            Recipe.Read(SourceLine.Read(file, File.ReadAllText(Path.Combine(folder, file))), recipes);

        foreach (var (name, recipe) in recipes)
        {
            if (recipe.Level is { } level)
                clips[name] = new Task<Clip>(() => recipe.Render(level));
        }

        // Backwards, which puts the menu's track before the battle's.
        foreach (var path in Directory.GetFiles(folder, "*.score").OrderDescending())
        {
            var score = new ScoreReader(recipes).Read(Path.GetFileName(path), File.ReadAllText(path));
            clips[Path.GetFileNameWithoutExtension(path)] = new Task<Clip>(score.Render);
        }
    }

    public IEnumerable<string> Names => clips.Keys;

    /// <summary>The clip, or null while it is still to be rendered.</summary>
    public Clip? Find(string name) => clips[name].IsCompleted ? clips[name].Result : null;

    public Task RenderAsync() => Task.Run(() =>
    {
        foreach (var clip in clips.Values)
            clip.RunSynchronously();
    });
}
