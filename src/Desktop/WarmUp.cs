using System.Reflection;
using System.Runtime.CompilerServices;

namespace Cindermarch.Desktop;

/// <summary>Does behind the launch bar what would otherwise hold up the first frame of each popup and fighter.</summary>
public static class WarmUp
{
    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>A broken rig is reported when it is wanted.</summary>
    public static Task Start(Assets assets) => Task.Run(() =>
    {
        Compile(typeof(Stage).Assembly);
        Compile(typeof(Host).Assembly);
        Compile(typeof(WarmUp).Assembly);
        foreach (string rig in assets.Names("rigs", ".rig").Where(name => !name.StartsWith("shared/", StringComparison.Ordinal)))
            assets.Rig(rig);
    });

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
