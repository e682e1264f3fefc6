namespace Cindermarch.Engine.Scenes;

/// <summary>The one living component of a kind. It is forgotten when destroyed, so a relaunch starts clean.</summary>
public static class Live<T> where T : Component
{
    public static T? Instance
    {
        get => field is { IsDestroyed: true } ? field = null : field;
        set;
    }

    /// <summary>Keeps the first instance across scenes; a later copy is destroyed and gets false.</summary>
    public static bool KeepFirst(T candidate)
    {
        if (Instance is not null)
        {
            candidate.Node.Destroy();
            return false;
        }
        Instance = candidate;
        candidate.Node.Persistent = true;
        return true;
    }
}
