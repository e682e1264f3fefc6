using System.Text.RegularExpressions;

namespace Cindermarch.Game.Tutorial;

/// <summary>The tutorial's text box, with the little flame who does the talking.</summary>
public sealed class GuideBox : Node
{
    const float Gap = 12;
    const int SweepSteps = 8;
    const float FullWidth = 1000, ParchmentHeight = 200, FontSize = 36, LineHeight = 1.2f;
    const int Lines = 3;

    // The flame's side of the box and the margins of the text on the parchment; the parchment's margin above, and
    // the flame's foot below it.
    const float FlameWidth = 170, TextMargins = 154, Above = 10, Foot = 6;

    // The room under the box for the line that asks for a tap.
    const float PromptRoom = 48;

    // An estimate of the lettering's mean width, in ems, a little generous so that a narrow box seldom shrinks its text.
    const float LetterWidth = 0.58f;

    /// <summary>The whole box first, then narrower ones, taller by the lines they need, for crowded views.</summary>
    static readonly float[] Widths = [FullWidth, 760, 640, 560];

    static readonly Vec2 ScreenMargin = new(32, 12);

    readonly Label txtContent = Kit.Paragraph(0, lines: Lines, size: FontSize).Aligned(Anchor.Left);
    readonly Image glow = Kit.Piece("glow-ember").Sized(340);
    readonly Image parchment = Kit.Piece("parchment");
    readonly Skeleton flame = new("ui/guide");

    bool settled;

    // What the box hid where it last chose its place; it looks again only once it hides more.
    Cover placed;
    float promptRoom = PromptRoom;
    Vec2[] sizes = [];

    public GuideBox() : base(nameof(GuideBox))
    {
        this.With(glow, parchment.At(FlameWidth / 2, 0).With(txtContent.Stretched(120, 26, 34, 22)),
            flame.Play("talk", loop: true));
        Shape(SizeFor([], FullWidth, prompted: true));
    }

    /// <summary>Where a line of small print goes, from the middle of the box.</summary>
    public Vec2 Footer => new(100, flame.Y + 8);

    /// <param name="prompted">Leaves room below for the line that asks for a tap.</param>
    public void Say(string text, bool prompted)
    {
        txtContent.Text = text;
        string[] words = Regex.Replace(text, "<[^>]*>", "").Split(' ', StringSplitOptions.RemoveEmptyEntries);
        promptRoom = prompted ? PromptRoom : 0;
        sizes = [.. Widths.Select(width => SizeFor(words, width, prompted))];
        Shape(sizes[0]);
        Active = true;
        settled = false;
        Scale = new Vec2(0.8f);
        this.TweenScale(1, 0.25f).Eased(Ease.OutBack);
    }

    /// <summary>
    /// Takes the place that covers least of the target, then of what else is kept in view, then of the texts and
    /// buttons on show, then of the portraits that the steps have done with, nearest the target: below or above it,
    /// beside it or beside a hero, when that is clear. Where a narrower box, taller by the lines it wraps to, leaves
    /// more in view than the whole one, it takes that. Stays put until its place hides more, as when a hero walks
    /// under it.
    /// </summary>
    /// <param name="target">The target and the hand that points at it.</param>
    /// <param name="shown">The texts, buttons and panels on show.</param>
    /// <param name="portraits">What the box covers only where nothing else leaves it room.</param>
    public void StandClearOf(IReadOnlyList<Rect> target, IReadOnlyList<Rect> kept,
        IReadOnlyList<IReadOnlyList<Rect>> shown, IReadOnlyList<Rect> portraits)
    {
        var near = target.Count > 0 ? target[0].Center : Stage.Screen.Center;
        var here = CoverOf(Rect.Around(Position + Stage.Screen.Center, Size));
        if (settled && (here.IsClear || !here.HidesMore(placed)))
            return;
        var best = sizes.SelectMany((size, index) => PlacesAt(size, target, kept, near)
            .Select(center => (Size: size, Center: center, Cover: CoverOf(Rect.Around(center, size))))
            .Where(place => index == 0 || place.Cover.Target == 0))
            .MinBy(place => place.Cover);

        // The sweep is coarse and can stop a hair over something kept in view: try the places just clear of it.
        var room = Stage.Screen.Grown(-best.Size / 2 - ScreenMargin);
        best = PlacesClearOf(Rect.Around(best.Center, best.Size), kept, room)
            .Select(center => (best.Size, Center: center, Cover: CoverOf(Rect.Around(center, best.Size))))
            .Where(place => place.Size == sizes[0] || place.Cover.Target == 0)
            .Append(best).MinBy(place => place.Cover);

        // A hero walks, and a box that hopped after it would be hard to read.
        if (!settled || here.HidesMore(best.Cover))
        {
            Shape(best.Size);
            Teleport(best.Center - Stage.Screen.Center);
            here = best.Cover;
        }
        (settled, placed) = (true, here);

        Cover CoverOf(Rect box) => new(Hidden(box, target), Touched(box, kept), Hidden(box, kept),
            shown.Sum(areas => Hidden(box, areas)), FullWidth - box.Width, Hidden(box, portraits),
            (int)(Vec2.Distance(box.Center, near) / Gap));
    }

    void Shape(Vec2 size)
    {
        Size = size;
        float top = -size.Y / 2, height = size.Y - Above - Foot - promptRoom;
        parchment.Sized(size.X - FlameWidth, height).Y = top + Above + height / 2;
        flame.At(-size.X / 2 + 120, top + Above + height + Foot);
        glow.At(flame.X, flame.Y - 100);
    }

    // The text breaks as the label would break it, with every letter of a like width.
    static Vec2 SizeFor(string[] words, float width, bool prompted)
    {
        float letter = LetterWidth * FontSize, line = 0;
        int lines = 1;
        foreach (string word in words)
        {
            float length = word.Length * letter;
            bool wraps = line > 0 && line + letter + length > width - FlameWidth - TextMargins;
            lines += wraps ? 1 : 0;
            line = wraps || line == 0 ? length : line + letter + length;
        }
        float taller = width < FullWidth ? Math.Max(0, lines - Lines) * FontSize * LineHeight : 0;
        return new Vec2(width, Above + ParchmentHeight + taller + Foot + (prompted ? PromptRoom : 0));
    }

    // Beside the target first, then beside each thing kept in view, such as a hero, then anywhere.
    IEnumerable<Vec2> PlacesAt(Vec2 size, IReadOnlyList<Rect> target, IReadOnlyList<Rect> kept, Vec2 near)
    {
        var room = Stage.Screen.Grown(-size / 2 - ScreenMargin);
        return PlacesBeside(target, size, room).Concat(kept.SelectMany(area => PlacesBeside([area], size, room)))
            .Concat(PlacesAcross(room)).Prepend(Clamped(near, room));
    }

    static Vec2 Clamped(Vec2 center, Rect room) => Vec2.Clamp(center, room.Min, room.Max);

    static IEnumerable<Vec2> PlacesBeside(IReadOnlyList<Rect> target, Vec2 size, Rect room)
    {
        if (target.Count == 0)
            yield break;
        var area = new Rect(target.Aggregate(target[0].Min, (min, part) => Vec2.Min(min, part.Min)),
            target.Aggregate(target[0].Max, (max, part) => Vec2.Max(max, part.Max)));
        var reach = (area.Size + size) / 2 + new Vec2(Gap);
        foreach (var side in (Vec2[])[Vec2.UnitY, -Vec2.UnitY, Vec2.UnitX, -Vec2.UnitX])
            yield return Clamped(area.Center + side * reach, room);
    }

    static IEnumerable<Vec2> PlacesClearOf(Rect box, IReadOnlyList<Rect> kept, Rect room)
    {
        var center = box.Center;
        var half = box.Size / 2 + new Vec2(Gap);
        foreach (var area in kept.Where(box.Overlaps))
        {
            yield return Clamped(center with { Y = area.Max.Y + half.Y }, room);
            yield return Clamped(center with { Y = area.Min.Y - half.Y }, room);
            yield return Clamped(center with { X = area.Max.X + half.X }, room);
            yield return Clamped(center with { X = area.Min.X - half.X }, room);
        }
    }

    // A coarse sweep of the screen, for when every side of the target is taken.
    static IEnumerable<Vec2> PlacesAcross(Rect room)
    {
        for (int row = 0; row <= SweepSteps; row++)
        {
            for (int column = 0; column <= SweepSteps; column++)
                yield return room.Min + room.Size * new Vec2(column, row) / SweepSteps;
        }
    }

    static int Hidden(Rect box, IReadOnlyList<Rect> areas)
    {
        float hidden = 0;
        for (int index = 0; index < areas.Count; index++)
        {
            var covered = box.Intersect(areas[index]);
            hidden += covered.Width * covered.Height;
        }
        return (int)hidden;
    }

    static int Touched(Rect box, IReadOnlyList<Rect> areas)
    {
        int touched = 0;
        for (int index = 0; index < areas.Count; index++)
            touched += box.Overlaps(areas[index]) ? 1 : 0;
        return touched;
    }

    /// <summary>What a place hides, in order of weight: the target's cover outweighs any other, which a box so large
    /// cannot always avoid; then how many of the things kept in view it touches, since a player misses each one whole
    /// however little of it is hidden; and a narrower box is taken only where it leaves the target clear.</summary>
    readonly record struct Cover(
        int Target, int KeptTouched, int Kept, int Texts, float Narrowing, int Portraits, int Distance)
        : IComparable<Cover>
    {
        public bool IsClear => Target == 0 && Kept == 0;

        public int CompareTo(Cover other) => (Target, KeptTouched, Kept, Texts, Narrowing, Portraits, Distance)
            .CompareTo((other.Target, other.KeptTouched, other.Kept, other.Texts, other.Narrowing, other.Portraits,
                other.Distance));

        /// <summary>Enough to move for: coming over the target, or over more of the things kept in view, not merely
        /// standing further off, or over a little more of them as a popup grows in.</summary>
        public bool HidesMore(Cover other) =>
            (Target > 0, KeptTouched).CompareTo((other.Target > 0, other.KeptTouched)) > 0;
    }
}
