/*
 * Extends nodes with calls that each return the same node under its own type, so that they chain
 * and nest into a tree. Both forms of With go through AddChild and Add, so component hooks can run
 * in the middle of a chain, while most of the others only assign a property. On a node that is
 * already on the stage, whatever a hook reads must therefore be set earlier in the chain.
 */
namespace Cindermarch.Engine.Scenes;

/// <summary>Lets a tree of nodes be written as one expression.</summary>
public static class NodeBuilding
{
    extension<T>(T node) where T : Node
    {
        public T With(params IEnumerable<Node> children)
        {
            foreach (var child in children)
                node.AddChild(child);
            return node;
        }

        // OnAttach runs inside this call, so it sees only what earlier calls in the chain have
        // set.
        public T With(Component component)
        {
            node.Add(component);
            return node;
        }

        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        /// <summary>Moves the node from its parent's origin.</summary>
        public T At(float x, float y) => node.At(Anchor.Center, x, y);

        /// <summary>Pins the node inside a corner or edge of its parent; x runs right and y down from there.</summary>
        public T At(Anchor anchor, float x = 0, float y = 0)
        {
            // The axes do not turn with the anchor: 20 pixels in from the right edge is x = -20.
            node.Anchor = anchor;
            node.Position = new Vec2(x, y);
            return node;
        }

        public T Sized(float width, float height)
        {
            node.Size = new Vec2(width, height);
            return node;
        }

        public T Sized(float side) => node.Sized(side, side);

        public T Stretched(float margin = 0) => node.Stretched(margin, margin, margin, margin);

        // Layout overwrites the size of a stretched node, so Sized does not last on it, but its
        // Position still shifts it.
        public T Stretched(float left, float top, float right, float bottom)
        {
            node.Stretch = new Insets(left, top, right, bottom);
            return node;
        }

        public T Scaled(float scale)
        {
            node.Scale = new Vec2(scale);
            return node;
        }

        public T Rotated(float degrees)
        {
            node.Rotation = degrees;
            return node;
        }

        public T Faded(float opacity)
        {
            node.Opacity = opacity;
            return node;
        }

        public T OnLayer(int layer)
        {
            node.Layer = layer;
            return node;
        }

        // Hidden before it joins the stage, a node's components get OnCreate, but no OnEnable
        // until it is switched on.
        public T Hidden()
        {
            node.Active = false;
            return node;
        }
    }

    public static T OnKeys<T>(this T control, params Key[] keys) where T : Control
    {
        control.Keys = keys;
        return control;
    }
}
