/*
 * Turns a node tree into entries that hold each node's final pen, clip and touchability, and draws
 * them onto a DrawList. Flatten rebuilds the entries through Visit, which passes transform, tint,
 * greyness, clip and layer down from parent to child, and then sorts them. FlattenUi on its own
 * draws nothing and leaves the entries to be read in drawing order through Count and the indexer.
 * The two lists are reused, so each flattening replaces the last result.
 */
using System.Numerics;

namespace Cindermarch.Engine.Drawing;

/// <summary>Flattens a tree into drawing order: by layer, then parents before children and siblings in turn.</summary>
sealed class Painter
{
    /// <summary>
    /// The negative y scale turns art, whose y points down, the right way up in a world whose y
    /// points up.
    /// </summary>
    static readonly Matrix3x2 ArtToWorld = Matrix3x2.CreateScale(1 / Stage.PixelsPerUnit, -1 / Stage.PixelsPerUnit);

    readonly List<Entry> entries = [];
    readonly List<long> order = [];

    public int Count => order.Count;

    public Entry this[int index] => entries[(int)order[index]];

    public void PaintWorld(DrawList list, Node root, Matrix3x2 view)
    {
        Flatten(root, view, list.Blend);
        Paint(list, ArtToWorld);
    }

    public void PaintUi(DrawList list, Node root)
    {
        FlattenUi(root, list.Blend);
        Paint(list, Matrix3x2.Identity);
    }

    public void FlattenUi(Node root, float blend = 1)
    {
        root.Arrange();
        Flatten(root, Matrix3x2.Identity, blend);
    }

    void Paint(DrawList list, Matrix3x2 artToNode)
    {
        for (int i = 0; i < Count; i++)
        {
            var entry = this[i];
            // Skipped before Clip, so that an invisible node adds no clip command. It keeps its
            // place among the entries.
            if (entry.Pen.Tint.A <= 0)
                continue;
            list.Clip(entry.Clip);
            entry.Node.Draw(list, entry.Pen.Within(artToNode));
        }
    }

    void Flatten(Node root, Matrix3x2 view, float blend)
    {
        entries.Clear();
        order.Clear();
        Visit(root, new Entry(root, new Pen(view, Color.White), Stage.Screen, true), 0, blend);
        order.Sort();
    }

    void Visit(Node node, in Entry parent, int layer, float blend)
    {
        var pen = new Pen(
            node.LocalTransform(blend) * parent.Pen.Transform,
            parent.Pen.Tint * node.Tint.Faded(node.Opacity),
            parent.Pen.Grey || node.Grey);
        var half = node.Size / 2;
        // Rect.Between sorts the two corners, so a mirrored node still yields a proper rectangle.
        var clip = node.Clips
            ? parent.Clip.Intersect(Rect.Between(pen.Map(-half.X, -half.Y), pen.Map(half.X, half.Y)))
            : parent.Clip;
        var entry = new Entry(node, pen, clip, parent.Touchable && node.Touchable);
        layer = node.Layer ?? layer;
        // The layer fills the upper 32 bits and the entry's index the lower, so a plain sort
        // orders by layer and then by visit. Layer 2 and index 5 give 2 * 2^32 + 5, and the
        // indexer's cast to int gets the 5 back.
        order.Add((long)layer << 32 | (uint)entries.Count);
        entries.Add(entry);

        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].ActiveInHierarchy)
                Visit(node.Children[i], entry, layer, blend);
        }
    }

    public readonly record struct Entry(Node Node, Pen Pen, Rect Clip, bool Touchable);
}
