namespace Cindermarch.Engine.Scenes;

/// <summary>A behaviour of a node. The stage calls its hooks; its sequences end when it stops running.</summary>
public abstract class Component
{
    bool created, started, finished;

    public Node Node { get; private set; } = null!;

    /// <summary>This component's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in the hierarchy.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => Node is { IsDestroyed: true };

    /// <summary>Changes each time the component stops running, which tells one spell of activity from the next.</summary>
    internal int Spell { get; private set; }

    /// <summary>Runs the steps up to their first wait now, and the rest as the waits end.</summary>
    public Sequence StartSequence(IEnumerable<Wait> steps) => Stage.Current.Sequences.Start(this, steps);

    public Sequence After(Wait wait, Action action) => StartSequence(WaitThen(wait, action));

    /// <summary>Runs an action after some seconds of game time.</summary>
    public Sequence After(float seconds, Action action) => After(Wait.Seconds(seconds), action);

    public void StopSequences() => Stage.Current.Sequences.StopAll(this);

    /// <summary>The component is on its node, which may not be on the stage yet: the time to add children.</summary>
    protected virtual void OnAttach() { }

    /// <summary>The node has joined the stage, active or not.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>A trigger box on this node has begun to touch a box that it detects.</summary>
    protected internal virtual void OnContact(TriggerBox other) { }

    /// <summary>The application is about to close.</summary>
    protected internal virtual void OnQuit() { }

    internal void Attach(Node node)
    {
        Node = node;
        OnAttach();
    }

    internal void Refresh()
    {
        if (Node is not { IsOnStage: true })
            return;
        if (!created && !Node.IsDestroyed)
        {
            created = true;
            OnCreate();
        }
        if (IsRunning == (Enabled && Node.ActiveInHierarchy))
            return;

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            Stage.Current.Components.Add(this);
            OnEnable();
        }
        else
        {
            Spell++;
            OnDisable();
        }
    }

    internal void Start()
    {
        if (started)
            return;
        started = true;
        OnStart();
    }

    internal void Update()
    {
        if (started)
            OnUpdate();
    }

    internal void Finish()
    {
        if (!created || finished)
            return;
        finished = true;
        OnDestroy();
    }

    static IEnumerable<Wait> WaitThen(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
