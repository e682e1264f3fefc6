using System.Reflection;

namespace Cindermarch.Game.Ui;

/// <summary>Makes the views of one kind from their templates, each once a scene, and keeps them by name.</summary>
/// <param name="folder">What the resource paths of its templates start with.</param>
/// <param name="kind">Every class derived from this one is a template, so there is no list of them to keep.</param>
public abstract class BaseManager(string folder, Type kind) : Component
{
    static readonly Type[] Classes = [.. typeof(BaseManager).Assembly.GetTypes().Where(type => !type.IsAbstract)];

    readonly Dictionary<string, Node> PanelList = [];

    /// <summary>The parent of every view it makes.</summary>
    public Node Group { get; } = Kit.Overlay();

    protected override void OnAttach() => Node.AddChild(Group);

    protected override void OnCreate()
    {
        foreach (var type in Classes.Where(kind.IsAssignableFrom))
        {
            string name = type.GetCustomAttribute<TemplateNameAttribute>()?.Name ?? type.Name;
            Stage.Current.Templates.Register($"{folder}/{name}", () =>
                new Node(name).Stretched().Hidden().With((Component)Activator.CreateInstance(type)!));
        }
    }

    /// <summary>The view of that name; a new one is hidden.</summary>
    protected Node View(string name)
    {
        if (!PanelList.TryGetValue(name, out var view) || view.IsDestroyed)
            PanelList[name] = view = Stage.Current.Templates.Create($"{folder}/{name}", Group);
        return view;
    }
}

/// <summary>Names the template of a view that does not go by its class name.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class TemplateNameAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
