namespace Cindermarch.Engine.Scenes;

// A node's rectangle in the UI, and how it is placed in its parent's.
public partial class Node
{
    /// <summary>The node's rectangle, which lies around its origin.</summary>
    public Vec2 Size { get; set; }

    /// <summary>This point of the node sits on the same point of its parent, moved by <see cref="Position"/>.</summary>
    public Anchor Anchor { get; set; } = Anchor.Center;

    /// <summary>When set, the node covers its parent but for these margins.</summary>
    public Insets? Stretch { get; set; }

    /// <summary>Touches on this node's rectangle go no further.</summary>
    public bool BlocksInput { get; set; }

    /// <summary>It blocks touches only while the player reads: a press that ends an edit reaches the control that it
    /// dims, as that press was made at what the player saw there.</summary>
    public bool YieldsToEditing { get; set; }

    /// <summary>When off, touches pass through this node and all below it.</summary>
    public bool Touchable { get; set; } = true;

    /// <summary>What lies below this node shows only inside its rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>Where a UI node is on the screen just now.</summary>
    public Rect ScreenArea
    {
        get
        {
            Stage.Current.Ui.Arrange();
            return Mapped(Rect.Around(Vec2.Zero, Size));
        }
    }

    /// <summary>Where a rectangle in a UI node's own space is on the screen just now.</summary>
    public Rect ScreenAreaOf(Rect area)
    {
        Stage.Current.Ui.Arrange();
        return Mapped(area);
    }

    /// <summary>Where each of many UI nodes is on the screen just now, laid out once for them all.</summary>
    public static List<Rect> ScreenAreasOf(IEnumerable<Node> nodes)
    {
        Stage.Current.Ui.Arrange();
        return [.. nodes.Select(node => node.Mapped(Rect.Around(Vec2.Zero, node.Size)))];
    }

    internal Vec2 LayoutOffset { get; set; }

    Rect Mapped(Rect area) => Rect.Between(ToWorld(area.Min), ToWorld(area.Max));

    internal bool TakesRoom => Active && !IsDestroyed && Stretch is null;

    internal void Arrange()
    {
        foreach (var child in children)
        {
            if (child.TakesRoom)
                child.Arrange();
        }
        PlaceChildren();
        foreach (var child in children)
        {
            if (child is not { Active: true, Stretch: { } margins })
                continue;
            child.Size = Size - margins.Total;
            child.LayoutOffset = new Vec2(margins.Left - margins.Right, margins.Top - margins.Bottom) / 2;
            child.Arrange();
        }
        OnArranged();
    }

    /// <summary>Runs at each layout once the node's size is known, for a node that places itself by its size.</summary>
    protected virtual void OnArranged() { }

    /// <summary>Places the children that take room, once their sizes are known.</summary>
    private protected virtual void PlaceChildren()
    {
        foreach (var child in children)
            child.LayoutOffset = child.Anchor.Offset(Size - child.Size);
    }
}
