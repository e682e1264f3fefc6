namespace Cindermarch.Engine.Scenes;

/// <summary>
/// An event whose subscriptions belong to components: one lasts until its owner is disabled or destroyed,
/// and subscribing the same handler again changes nothing.
/// </summary>
public sealed class Signal<T>
{
    // Replaced, never changed, so that handlers may subscribe and unsubscribe while the signal is raised.
    Subscription[] subscriptions = [];

    public void Subscribe(Component owner, Action<T> handler)
    {
        Unsubscribe(handler);
        subscriptions = [.. subscriptions, new Subscription(owner, owner.Spell, handler)];
    }

    public void Unsubscribe(Action<T> handler) =>
        subscriptions = Array.FindAll(subscriptions, held => held.IsLive && held.Handler != handler);

    public void Raise(T value)
    {
        foreach (var subscription in subscriptions)
        {
            if (subscription.IsLive)
                subscription.Handler(value);
        }
    }

    readonly record struct Subscription(Component Owner, int Spell, Action<T> Handler)
    {
        public bool IsLive => Owner.Spell == Spell && !Owner.IsDestroyed;
    }
}
