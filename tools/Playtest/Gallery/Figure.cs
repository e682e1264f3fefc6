/*
 * Poses a rig at a chosen moment of an animation and can outline its hurt and attack boxes. Build
 * and Measure both start from Pose and Boxes: Build returns a scaled node to place, while Measure
 * draws the pose on a temporary stage to find its extent. Boxes yields areas in full-scale pixels
 * with y pointing down, so scaling is left to Frame.
 */
using Cindermarch.Desktop.Art;

namespace Cindermarch.Playtest.Gallery;

/// <summary>A rig frozen at one moment, with a caption, as one cell of a sheet.</summary>
sealed record Figure(string Rig, string Caption, string? Animation = null, float Time = 0)
{
    const float MeasuringScale = 0.2f;

    static readonly DrawList Measured = new(new Typeface());
    static readonly (string Name, Color Color)[] BoxKinds = [("hurt", Color.Hex(0x6DFF8A)), ("attack", Color.Hex(0xFF3B4E))];

    public string[] Skins { get; init; } = [];
    public bool ShowsBoxes { get; init; }
    public bool Marked { get; init; }

    public static Figure Standing(string rig, string caption)
    {
        var animations = Assets.Current.Rig(rig).Animations.Keys;
        // A rig with no animations gets null here, and Pose then leaves its skeleton unplayed.
        return new Figure(rig, caption, animations.Contains("idle") ? "idle" : animations.FirstOrDefault());
    }

    /// <summary>The figure around its own origin, at some scale.</summary>
    public Node Build(float scale)
    {
        var skeleton = Pose();
        var frames = Boxes(skeleton).SelectMany(box => Frame(box.Area, scale, box.Color));
        return new Node().With(skeleton.Scaled(scale)).With(frames);
    }

    /// <summary>What it covers at full scale, in pixels around its origin.</summary>
    public Rect Measure()
    {
        using var stage = new Stage(new Random(0));
        var skeleton = stage.Ui.AddChild(Pose().Scaled(MeasuringScale));
        stage.Draw(Measured);
        // The origin is added so that the rectangle takes it in, and so that Aggregate, which
        // throws on an empty sequence, has a point even when nothing is drawn.
        var corners = Boxes(skeleton).SelectMany(box => new[] { box.Area.Min, box.Area.Max }).Append(Vec2.Zero).ToList();
        foreach (var quad in Measured.Commands)
        {
            // Quads come back at the measuring scale around the screen's centre: a corner 30
            // pixels right of it counts as 150.
            if (quad.Kind == DrawKind.Quad)
                corners.AddRange(
                    new[] { quad.A, quad.B, quad.C, quad.D }.Select(at => (at - Stage.Screen.Center) / MeasuringScale));
        }
        return new Rect(corners.Aggregate(Vec2.Min), corners.Aggregate(Vec2.Max));
    }

    Skeleton Pose()
    {
        var skeleton = new Skeleton(Rig);
        skeleton.SetSkins(Skins);
        return Animation is null ? skeleton : skeleton.Play(Animation).Seek(Time);
    }

    IEnumerable<(Rect Area, Color Color)> Boxes(Skeleton skeleton)
    {
        // Negating y swaps which corner is the upper one, hence Rect.Between below.
        var toPixels = new Vec2(Stage.PixelsPerUnit, -Stage.PixelsPerUnit);
        foreach (var (name, color) in BoxKinds)
        {
            if (ShowsBoxes && skeleton.Box(name) is { } box && (name != "attack" || IsStriking(skeleton)))
                yield return (Rect.Between(box.Min * toPixels, box.Max * toPixels), color);
        }
    }

    bool IsStriking(Skeleton skeleton)
    {
        // The last switch at or before Time decides, which relies on events being in time order.
        // With enable at 0.2 and disable at 0.5, 0.3 strikes and 0.5 does not. Without switches,
        // having an attack box is enough.
        var switches = skeleton.Current!.Events.Where(keyed => keyed.Name is "e_enable" or "e_disable").ToList();
        return switches.Count > 0
            ? switches.FindLast(keyed => keyed.Time <= Time).Name == "e_enable"
            : skeleton.Current.Boxes.Any(box => box.Name == "attack");
    }

    static IEnumerable<Node> Frame(Rect box, float scale, Color color)
    {
        // The thickness is not multiplied by scale, so outlines stay equally thick on small and
        // large figures.
        const float line = 1.5f;
        Vec2 min = box.Min * scale, max = box.Max * scale, center = (min + max) / 2, size = max - min;
        yield return Image.Solid(color).Sized(size.X, line).At(center.X, min.Y);
        yield return Image.Solid(color).Sized(size.X, line).At(center.X, max.Y);
        yield return Image.Solid(color).Sized(line, size.Y).At(min.X, center.Y);
        yield return Image.Solid(color).Sized(line, size.Y).At(max.X, center.Y);
    }
}
