namespace Cindermarch.Engine.Ui;

/// <summary>How an image that is only partly shown grows.</summary>
public enum FillMode
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A picture in its node's rectangle, or a plain colour. A nine-slice covers it; others fit inside.</summary>
public class Image : Node
{
    const int Wedges = 8;

    public Image(Picture? picture = null)
    {
        Picture = picture;
        Size = picture?.Box.Size ?? Vec2.Zero;
    }

    /// <summary>Without one, only an image made by <see cref="Solid"/> shows anything.</summary>
    public Picture? Picture { get; set; }

    public Color Color { get; set; } = Color.White;
    public bool Additive { get; set; }

    /// <summary>Covers the rectangle even if that distorts the picture.</summary>
    public bool Distorts { get; set; }

    /// <summary>Scales the borders of a nine-slice.</summary>
    public float BorderScale { get; set; } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    bool IsSolid { get; init; }

    public static Image Solid(Color color) => new() { IsSolid = true, Color = color };

    protected internal override void Draw(DrawList list, in Pen pen)
    {
        if (!(Fill > 0) || (Picture is null && !IsSolid))
            return;
        var tinted = pen.Tinted(Color) with { Additive = Additive };
        var area = Rect.Around(Vec2.Zero, DrawnSize());
        if (FillMode == FillMode.Radial && Fill < 1)
            DrawRadial(list, tinted, area);
        else if (Picture is { Slice: { } slice })
            DrawSliced(list, tinted, area, slice);
        else
            DrawPiece(list, tinted, area, DrawList.WholePicture, Filled(area));
    }

    Vec2 DrawnSize() => Picture is { Slice: null, Box.Size: var native } && !Distorts
        ? native * Math.Min(Size.X / native.X, Size.Y / native.Y)
        : Size;

    Rect Filled(Rect area) => area with { Max = new Vec2(area.Min.X + area.Width * Fill, area.Max.Y) };

    void DrawPiece(DrawList list, in Pen pen, Rect area, Rect uv, Rect filled)
    {
        var shown = area.Intersect(filled);
        if (shown.Width <= 0 || shown.Height <= 0)
            return;
        var uvPerPixel = uv.Size / area.Size;
        var shownUv = new Rect(uv.Min + (shown.Min - area.Min) * uvPerPixel, uv.Min + (shown.Max - area.Min) * uvPerPixel);
        list.Quad(pen, Picture, shown, shownUv);
    }

    void DrawSliced(DrawList list, in Pen pen, Rect area, Insets slice)
    {
        // Borders that do not fit shrink evenly, so round corners stay round.
        var room = area.Size / Vec2.Max(slice.Total, Vec2.One);
        float scale = Math.Min(BorderScale, Math.Min(room.X, room.Y));
        Vec2 near = new(slice.Left, slice.Top), far = new(slice.Right, slice.Bottom), native = Picture!.Box.Size;
        ReadOnlySpan<Vec2> at = [area.Min, area.Min + near * scale, area.Max - far * scale, area.Max];
        ReadOnlySpan<Vec2> uv = [Vec2.Zero, near / native, Vec2.One - far / native, Vec2.One];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
                DrawPiece(list, pen, Cell(at, column, row), Cell(uv, column, row), Filled(area));
        }
    }

    static Rect Cell(ReadOnlySpan<Vec2> lines, int column, int row) =>
        new(new Vec2(lines[column].X, lines[row].Y), new Vec2(lines[column + 1].X, lines[row + 1].Y));

    void DrawRadial(DrawList list, in Pen pen, Rect area)
    {
        for (float start = 0; start < Fill; start += 1f / Wedges)
            list.Triangle(pen, Picture, area, new Vec2(0.5f), Rim(start), Rim(Math.Min(start + 1f / Wedges, Fill)));
    }

    static Vec2 Rim(float turn)
    {
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
        return new Vec2(0.5f) + new Vec2(sin, -cos) / (2 * Math.Max(Math.Abs(sin), Math.Abs(cos)));
    }
}
