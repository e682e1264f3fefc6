namespace Cindermarch.Playtest.Gallery;

/// <summary>Sets titled rows of figures on a ground line, wrapping them and going on to further pages as needed.</summary>
sealed class FigureSheet
{
    const float Margin = 12, Gap = 6, TitleHeight = 30, CaptionHeight = 26, NarrowestCell = 130;

    static readonly Vec2 Room = Stage.Screen.Size - new Vec2(2 * Margin);
    static readonly Color Paper = Color.Hex(0x7C7496), Ground = Color.Hex(0x4A4163), Highlight = Color.Hex(0xFFC83D);

    readonly List<List<Func<Node>>> pages = [[]];
    float top;

    /// <summary>Adds figures at a scale, or smaller if the largest would take more than some share of a page.</summary>
    public void Add(string title, IEnumerable<Figure> figures, float scale, float largestShare = 1)
    {
        var cells = figures.Select(figure => (Figure: figure, Area: figure.Measure())).ToList();
        float above = -cells.Min(cell => cell.Area.Min.Y), below = cells.Max(cell => cell.Area.Max.Y);
        var fit = (Room * largestShare - new Vec2(Gap, TitleHeight + CaptionHeight + Gap))
            / new Vec2(cells.Max(cell => cell.Area.Width), above + below);
        scale = Math.Min(scale, Math.Min(fit.X, fit.Y));

        float height = TitleHeight + (above + below) * scale + CaptionHeight, left = Room.X, ground = 0;
        foreach (var (figure, area) in cells)
        {
            float width = Math.Max(NarrowestCell, area.Width * scale + Gap);
            if (left + width > Room.X)
                (left, ground) = (0, BeginRow(title, height) + TitleHeight + above * scale);
            Place(() => Image.Solid(Ground).Sized(width - Gap, 2), left + width / 2, ground);
            Place(() => figure.Build(scale), left + width / 2 - area.Center.X * scale, ground);
            Place(() => Caption(figure).Sized(width, CaptionHeight), left + width / 2, top - CaptionHeight / 2);
            left += width;
        }
    }

    public void Shoot(Album album, string name, float detail = 1)
    {
        foreach (var (index, page) in pages.Index())
        {
            using var stage = new Stage(new Random(0));
            stage.Ui.With(Image.Solid(Paper).Stretched()).With(page.Select(build => build()));
            album.Shoot(index == 0 ? name : $"{name}-{index + 1}", detail);
        }
    }

    float BeginRow(string title, float height)
    {
        if (top > 0 && top + height > Room.Y)
        {
            pages.Add([]);
            top = 0;
        }
        Label Title() => new Label(title, 24) { Alignment = Anchor.Left }.Sized(Room.X, TitleHeight);
        Place(Title, Room.X / 2, top + TitleHeight / 2);
        top += height;
        return top - height;
    }

    void Place(Func<Node> build, float x, float y) =>
        pages[^1].Add(() => build().At(x - Room.X / 2, y - Room.Y / 2));

    static Label Caption(Figure figure) =>
        new(figure.Caption, 19) { Color = figure.Marked ? Highlight : Color.White, Wraps = false };
}
