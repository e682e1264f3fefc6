namespace Cindermarch.Engine.Scenes;

// Being switched on and off, and being destroyed.
public partial class Node
{
    bool isRoot;

    /// <summary>This node's own switch; it shows and runs only while all its parents are on too.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Refresh();
        }
    } = true;

    public bool ActiveInHierarchy { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>Set on a child of a root, it outlives scene changes.</summary>
    public bool Persistent { get; set; }

    internal bool IsOnStage { get; private set; }

    /// <summary>Switches the node off for good. It leaves the tree at the end of the step.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();
        Stage.Current.Bury(this);
    }

    public void DestroyChildren()
    {
        for (int i = children.Count - 1; i >= 0; i--)
            children[i].Destroy();
    }

    internal static Node Root(string name) => new(name) { isRoot = true, IsOnStage = true, ActiveInHierarchy = true };

    internal void Remove()
    {
        Parent?.children.Remove(this);
        RunDestroyHooks();
    }

    /// <summary>The node has come into view, or gone from it.</summary>
    protected virtual void OnActivityChanged() { }

    void RunDestroyHooks()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].Finish();
        for (int i = 0; i < children.Count; i++)
            children[i].RunDestroyHooks();
    }

    // The whole subtree knows its new state before any hook runs, so a hook may use its children freely.
    void Refresh()
    {
        if (isRoot || !(IsOnStage || Parent is { IsOnStage: true }))
            return;
        SpreadState(Parent!);
        RunHooks();
    }

    void SpreadState(Node parent)
    {
        IsOnStage = true;
        IsDestroyed |= parent.IsDestroyed;
        bool active = Active && parent.ActiveInHierarchy && !IsDestroyed;
        if (active != ActiveInHierarchy)
        {
            ActiveInHierarchy = active;
            shownAtStep = Clock.Step;
            if (active && this is IAnimated animated)
                Stage.Current.Animated.Add(animated);
            OnActivityChanged();
        }
        foreach (var child in children)
            child.SpreadState(this);
    }

    void RunHooks()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].Refresh();
        for (int i = 0; i < children.Count; i++)
            children[i].RunHooks();
    }
}
