namespace Cindermarch.Engine.Scenes;

// Children and components, and finding them.
public partial class Node
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;

    /// <summary>The place among the siblings; later ones are drawn on top. A place past the end is the last.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>Makes a node the last child, taking it from its old parent.</summary>
    public T AddChild<T>(T child) where T : Node
    {
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Add(child);
        child.Refresh();
        return child;
    }

    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.Attach(this);
        component.Refresh();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>The nearest component or node of a kind, from this node upward.</summary>
    public T? GetInParents<T>() where T : class => this as T ?? Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every component and node of a kind from this node downward, shown or not.</summary>
    public IEnumerable<T> GetAll<T>() where T : class =>
        Subtree().SelectMany(node => node.components.OfType<T>().Concat(node is T self ? [self] : []));

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public IEnumerable<Node> Subtree()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            if (node.IsDestroyed)
                continue;
            yield return node;
            for (int i = node.children.Count - 1; i >= 0; i--)
                pending.Push(node.children[i]);
        }
    }

    internal void Report(TriggerBox other)
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning)
                components[i].OnContact(other);
        }
    }
}
