namespace Cindermarch.Engine.Scenes;

/// <summary>One run of the application: the trees of objects and the fixed step that drives them.</summary>
public sealed partial class Stage : IDisposable
{
    public const float PixelsPerUnit = 100;
    public static readonly Rect Screen = new(0, 0, 1920, 1080);

    readonly Queue<Node> destroyed = [];
    readonly Painter painter = new();
    Node? suspender;

    /// <summary>Opens a stage in place of the one before, which ends as if its process were killed.</summary>
    public Stage(Random random, params IReadOnlyList<Action<Stage>> scenes)
    {
        Current?.Dispose();
        Current = this;
        Random = random;
        this.scenes = scenes;
        Input = new Input(this);
        Clock.Reset();
        Localisation.Reset();
    }

    public static Stage Current { get; private set; } = null!;

    public Node World { get; } = Node.Root("World");
    public Node Ui { get; } = Node.Root("Ui").At(Screen.Center.X, Screen.Center.Y).Sized(Screen.Width, Screen.Height);
    public Camera Camera { get; private set; } = new();
    public Input Input { get; }
    public Templates Templates { get; } = new();
    public Random Random { get; }
    public bool IsSuspended => suspender is { ActiveInHierarchy: true };

    internal Roster<Component> Components { get; } = new(component => !component.IsRunning);
    internal Roster<IAnimated> Animated { get; } = new(animated => !((Node)animated).ActiveInHierarchy);
    internal SequenceRunner Sequences { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal PhysicsWorld Physics { get; } = new();
    internal Dictionary<(string Pool, object Template), Queue<Node>> Pooled { get; } = [];

    /// <summary>Puts a component on a node of its own in the world.</summary>
    public T Add<T>(T component) where T : Component
    {
        World.AddChild(new Node(typeof(T).Name).With(component));
        return component;
    }

    /// <summary>Puts a component on a node of its own that covers the screen.</summary>
    public T AddUi<T>(T component, int? layer = null) where T : Component
    {
        Ui.AddChild(new Node(typeof(T).Name) { Layer = layer }.Stretched().With(component));
        return component;
    }

    /// <summary>Until an overlay is hidden or destroyed, nothing outside it runs, waits or takes input.</summary>
    public void SuspendFor(Node overlay)
    {
        suspender = overlay;
        Input.ReleaseAll();
    }

    public void Step()
    {
        Clock.Advance();
        Input.Process();
        for (int i = 0; i < Components.Count; i++)
        {
            if (Components[i].IsRunning && Runs(Components[i].Node))
                Components[i].Start();
        }
        for (int i = 0; i < Components.Count; i++)
        {
            if (Components[i].IsRunning && Runs(Components[i].Node))
                Components[i].Update();
        }
        Sequences.Run();
        Tweens.Run();
        for (int i = 0, count = Animated.Count; i < count; i++)
        {
            if (Animated[i] is Node { ActiveInHierarchy: true } node && Runs(node))
                Animated[i].Animate();
        }
        if (!IsSuspended)
        {
            Physics.Step();
            Camera.Step();
        }
        Sequences.EndFrame();
        ClearAway();
        if (!IsSuspended)
            ChangeScene();
    }

    /// <param name="blend">How far real time has gone toward the next step, from 0 to 1.</param>
    public void Draw(DrawList list, float blend = 1)
    {
        list.Begin(blend);
        painter.PaintWorld(list, World, Camera.View(blend));
        painter.PaintUi(list, Ui);
    }

    /// <summary>Tells every component that the application is closing.</summary>
    public void Quit()
    {
        foreach (var component in World.GetAll<Component>().Concat(Ui.GetAll<Component>()).ToList())
            component.OnQuit();
    }

    public void Dispose()
    {
        Ui.DestroyChildren();
        World.DestroyChildren();
        ClearAway();
    }

    internal bool Runs(Node node) => !IsSuspended || node.IsWithin(suspender!);

    internal void Bury(Node node) => destroyed.Enqueue(node);

    void ClearAway()
    {
        while (destroyed.TryDequeue(out var node))
            node.Remove();
        Components.Prune();
        Animated.Prune();
    }
}
