namespace Cindermarch.Engine.Ui;

/// <summary>The way that a row, a column or a list runs.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>
/// A row or a column, as large as its active children. Each child's anchor aligns it across the flow;
/// a stretched child takes no room and covers the whole.
/// </summary>
public class Flow(Axis axis, float gap = 0) : Node
{
    /// <summary>Room left round the children.</summary>
    public Insets Padding { get; set; }

    private protected override void PlaceChildren()
    {
        var along = axis == Axis.Horizontal ? Vec2.UnitX : Vec2.UnitY;
        var across = Vec2.One - along;
        float length = -gap;
        var breadth = Vec2.Zero;
        for (int i = 0; i < Children.Count; i++)
        {
            if (!Children[i].TakesRoom)
                continue;
            length += Vec2.Dot(Children[i].Size, along) + gap;
            breadth = Vec2.Max(breadth, Children[i].Size * across);
        }
        if (Stretch is null)
            Size = along * Math.Max(length, 0) + breadth + Padding.Total;

        var inner = Size - Padding.Total;
        var middle = new Vec2(Padding.Left - Padding.Right, Padding.Top - Padding.Bottom) / 2;
        float next = -length / 2;
        for (int i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            if (!child.TakesRoom)
                continue;
            float extent = Vec2.Dot(child.Size, along);
            child.LayoutOffset = middle + along * (next + extent / 2) + across * child.Anchor.Offset(inner - child.Size);
            next += extent + gap;
        }
    }
}
