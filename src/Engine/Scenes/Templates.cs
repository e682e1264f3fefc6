/*
 * Keeps a function for each path and calls it anew for each Create; registering a path again
 * replaces its function.
 */
namespace Cindermarch.Engine.Scenes;

/// <summary>Recipes for objects, by resource path.</summary>
public sealed class Templates
{
    readonly Dictionary<string, Func<Node>> recipes = [];

    public void Register(string path, Func<Node> recipe) => recipes[path] = recipe;

    public Node Create(string path, Node parent) => parent.AddChild(recipes[path]());
}
