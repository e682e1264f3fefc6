namespace Cindermarch.Engine.Scenes;

/// <summary>
/// An event whose subscriptions belong to components: one lasts until its owner is disabled or destroyed,
/// and subscribing the same handler again changes nothing.
/// </summary>
public abstract class SignalOf<THandler> where THandler : Delegate
{
    // Replaced, never changed, so that handlers may subscribe while the signal is raised.
    Subscription[] subscriptions = [];

    public void Subscribe(Component owner, THandler handler)
    {
        var others = subscriptions.Where(held => held.IsLive && !held.Handler.Equals(handler));
        subscriptions = [.. others, new Subscription(owner, owner.Spell, handler)];
    }

    protected void Raise<T>(T value, Action<THandler, T> call)
    {
        foreach (var subscription in subscriptions)
        {
            if (subscription.IsLive)
                call(subscription.Handler, value);
        }
    }

    readonly record struct Subscription(Component Owner, int Spell, THandler Handler)
    {
        public bool IsLive => Owner.Spell == Spell && !Owner.IsDestroyed;
    }
}

/// <summary>A signal that carries a value.</summary>
public sealed class Signal<T> : SignalOf<Action<T>>
{
    public void Raise(T value) => Raise(value, static (handler, value) => handler(value));
}

/// <summary>A signal that carries nothing.</summary>
public sealed class Signal : SignalOf<Action>
{
    public void Raise() => Raise(0, static (handler, _) => handler());
}
