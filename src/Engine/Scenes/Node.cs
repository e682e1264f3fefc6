using System.Numerics;

namespace Cindermarch.Engine.Scenes;

/// <summary>
/// An object of the scene: a place in a tree, with components for behaviour and subclasses for looks.
/// Under <see cref="Stage.World"/> it is measured in units with y up, under <see cref="Stage.Ui"/> in pixels with y down.
/// </summary>
public partial class Node(string name = "")
{
    Vec2 position;
    (Vec2 Position, float Rotation, Vec2 Scale) before;
    long movedAtStep = -1;
    long shownAtStep = -1;

    public string Name { get; set; } = name;

    /// <summary>What trigger boxes know this object as.</summary>
    public string Tag { get; set; } = "";

    public Vec2 Position { get => position; set => position = Moving(value); }
    public float X { get => position.X; set => Position = position with { X = value }; }
    public float Y { get => position.Y; set => Position = position with { Y = value }; }
    public Vec2 Scale { get; set => field = Moving(value); } = Vec2.One;

    /// <summary>Degrees from the x axis toward the y axis: clockwise in the UI, anticlockwise in the world.</summary>
    public float Rotation { get; set => field = Moving(value); }

    /// <summary>Higher layers are drawn later and touched first. Unset, it is the parent's.</summary>
    public int? Layer { get; set; }

    /// <summary>Fades this node and all below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Tints this node and all below it.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Drains the colour from this node and all below it.</summary>
    public bool Grey { get; set; }

    /// <summary>The position in the world, or on the screen as of the last layout.</summary>
    public Vec2 WorldPosition => ToWorld(Vec2.Zero);

    public Vec2 ToWorld(Vec2 point)
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            point = node.Rotation == 0
                ? point * node.Scale + node.position + node.LayoutOffset
                : Vec2.Transform(point, node.LocalTransform(1));
        }
        return point;
    }

    public Vec2 FromWorld(Vec2 point)
    {
        var transform = Matrix3x2.Identity;
        for (var node = this; node is not null; node = node.Parent)
            transform *= node.LocalTransform(1);
        return Matrix3x2.Invert(transform, out var inverse) ? Vec2.Transform(point, inverse) : Vec2.Zero;
    }

    /// <summary>Moves without being drawn on the way there.</summary>
    public void Teleport(Vec2 to) => position = before.Position = to;

    public override string ToString() => Parent is null ? Name : $"{Parent}/{(Name == "" ? GetType().Name : Name)}";

    /// <summary>Emits this node's own looks; its children follow.</summary>
    protected internal virtual void Draw(DrawList list, in Pen pen) { }

    /// <summary>The transform part of the way through the last step, which keeps motion even on fast screens.</summary>
    internal Matrix3x2 LocalTransform(float blend)
    {
        if (blend >= 1 || movedAtStep != Clock.Step || shownAtStep == Clock.Step)
            return Pen.Placement(position + LayoutOffset, Rotation, Scale);

        // Turning round is instant: half way through it a figure would be a line.
        bool flipped = before.Scale.X * Scale.X < 0 || before.Scale.Y * Scale.Y < 0;
        return Pen.Placement(
            Vec2.Lerp(before.Position, position, blend) + LayoutOffset,
            Rotation + MathF.IEEERemainder(before.Rotation - Rotation, 360) * (1 - blend),
            flipped ? Scale : Vec2.Lerp(before.Scale, Scale, blend));
    }

    /// <summary>Notes where the node stood before its first change of this step.</summary>
    T Moving<T>(T change)
    {
        if (movedAtStep != Clock.Step)
        {
            before = (position, Rotation, Scale);
            movedAtStep = Clock.Step;
        }
        return change;
    }
}
