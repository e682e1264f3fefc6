namespace Cindermarch.Engine.Pools;

/// <summary>Named pools of world objects, which are reused instead of destroyed. They end with the scene.</summary>
public static class Pool
{
    /// <summary>An active object with a <typeparamref name="T"/> on it: a used one if the pool has any.</summary>
    public static T Spawn<T>(string pool) where T : Component, new() => Spawn(pool, static () => new T());

    /// <param name="template">Tells the kinds in one pool apart, so pass the same delegate each time.</param>
    public static T Spawn<T>(string pool, Func<T> template) where T : Component
    {
        var stage = Stage.Current;
        if (!stage.Pooled.TryGetValue((pool, template), out var idle))
            stage.Pooled[(pool, template)] = idle = [];

        while (idle.TryDequeue(out var node))
        {
            if (node.IsDestroyed)
                continue;
            node.Active = true;
            return node.Get<T>()!;
        }
        var component = template();
        stage.World.AddChild(new Node(component.GetType().Name).With(component).With(new Membership(idle)));
        return component;
    }

    /// <summary>Switches a spawned object off, ending its tweens and sequences. Doing so twice is harmless.</summary>
    public static void Despawn(Node node)
    {
        if (!node.Active)
            return;
        node.KillTweens(includeChildren: true);
        node.Active = false;
        node.Get<Membership>()?.Idle.Enqueue(node);
    }

    sealed class Membership(Queue<Node> idle) : Component
    {
        public Queue<Node> Idle { get; } = idle;
    }
}
