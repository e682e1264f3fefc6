/*
 * Gives each test a stage of its own on an empty temporary content folder. The constructor swaps
 * the static Assets.Current for one that reads that folder, and Dispose puts the earlier one back.
 * Tests write content before building what reads it, advance time with Step, then check Log or the
 * commands that Draw collects.
 */
namespace Cindermarch.Tests.Engine;

/// <summary>A bare stage, with a content folder of its own for tests that need a file.</summary>
public abstract class EngineTest : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the assets that were
    /// current before the swap.
    /// </summary>
    readonly Assets gameAssets = Assets.Current;
    readonly string folder = Directory.CreateTempSubdirectory().FullName;

    protected EngineTest()
    {
        Assets.Current = new Assets(folder);
        // The fixed seed makes runs repeatable; loading scene 0 or 1 only adds a line to Log.
        Stage = new Stage(new Random(1), _ => Log.Add("scene 0"), _ => Log.Add("scene 1"));
    }

    protected Stage Stage { get; }
    protected List<string> Log { get; } = [];

    public void Dispose()
    {
        Stage.Dispose();
        Assets.Current = gameAssets;
        Directory.Delete(folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected void Step(int steps = 1)
    {
        for (int i = 0; i < steps; i++)
            Stage.Step();
    }

    protected void WriteContent(string file, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(folder, file))!);
        File.WriteAllText(Path.Combine(folder, file), text);
    }

    protected DrawCommand[] Draw(float blend = 1)
    {
        var list = new DrawList(new HalfEmFont());
        Stage.Draw(list, blend);
        return [.. list.Commands];
    }

    /// <summary>Writes its hooks to a log.</summary>
    protected sealed class Witness(List<string> log) : Component
    {
        /// <summary>
        /// Logs into a list that nobody reads, for tests that need only an owner for waits and
        /// tweens.
        /// </summary>
        public Witness() : this([])
        {
        }

        protected override void OnCreate() => log.Add("create");
        protected override void OnEnable() => log.Add("enable");
        protected override void OnStart() => log.Add("start");
        protected override void OnDisable() => log.Add("disable");
        protected override void OnDestroy() => log.Add("destroy");
        protected override void OnContact(TriggerBox other) => log.Add($"contact {other.Node.Name}");
    }
}
