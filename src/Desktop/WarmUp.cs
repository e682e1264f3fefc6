using System.Reflection;
using System.Runtime.CompilerServices;

namespace Cindermarch.Desktop;

/// <summary>Does behind the launch bar what would otherwise hold up the first frame of each popup and fighter.</summary>
public sealed class WarmUp(Assets assets)
{
    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.Instance | BindingFlags.Static;

    readonly Task background = Task.Run(() => Prepare(assets));

    readonly Queue<Type> views = new(typeof(Host).Assembly.GetTypes().Where(type =>
        !type.IsAbstract && (type.IsAssignableTo(typeof(BasePopup)) || type.IsAssignableTo(typeof(BaseScreen)))));

    public bool IsDone => background.IsCompleted && views.Count == 0;

    /// <summary>Called once a frame. Builds one view unseen, since generic code is only compiled by running it.</summary>
    public void Continue(Stage stage)
    {
        if (stage.SceneIndex != SceneIndex.Launch)
            views.Clear();
        if (background.IsCompleted && views.TryDequeue(out var view))
            stage.Ui.AddChild(new Node().Hidden().With((Component)Activator.CreateInstance(view)!)).Destroy();
    }

    // A broken rig is reported when it is wanted.
    static void Prepare(Assets assets)
    {
        Compile(typeof(Stage).Assembly);
        Compile(typeof(Host).Assembly);
        Compile(typeof(WarmUp).Assembly);
        foreach (string rig in assets.RigNames)
            assets.Rig(rig);
    }

    static void Compile(Assembly assembly)
    {
        var methods =
            from type in assembly.GetTypes()
            from method in type.GetMembers(Declared).OfType<MethodBase>()
            where !method.ContainsGenericParameters && method.GetMethodBody() is not null
            select method.MethodHandle;
        foreach (var method in methods)
            RuntimeHelpers.PrepareMethod(method);
    }
}
