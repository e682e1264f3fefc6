using Cindermarch.Desktop.Art;
using Microsoft.Xna.Framework.Graphics;

namespace Cindermarch.Desktop.Rendering;

/// <summary>The pictures and letters as textures, for one scale of window.</summary>
public sealed class TextureStore(GraphicsDevice device, ArtLibrary library, Typeface typeface, float scale) : IDisposable
{
    const float PictureStep = 2, LetterStep = 1.414f;

    // Room in the atlas for smaller and grey copies, for gaps, and for letters.
    const float Headroom = 1.25f;
    const int LetterPixels = 2_200_000;

    // A backdrop's small props stay in the atlas, where they cost little memory and no draw calls.
    const float LargestProp = 320 * 320;
    const float SpareScreens = 3;
    const float UsualFontSize = 44;

    readonly Dictionary<(Picture Picture, bool Grey), SizeLadder> pictures = [];
    readonly Dictionary<(char Letter, bool Outline), (SizeLadder, Rect)> letters = [];
    readonly HashSet<string> backdrops = [], backdropsInUse = [];
    readonly Atlas atlas = new(device);
    readonly TexturePool layers = new(device, SpareScreens * Stage.Screen.Width * Stage.Screen.Height * scale * scale);

    public RasterQueue Queue { get; } = new();
    public bool LoadsAhead { get; private set; }

    /// <summary>For plain colours.</summary>
    public Patch White => field ??= MakeWhite();

    /// <summary>
    /// Starts on all the lasting art in the background. Without this, a picture is made when it is first drawn.
    /// </summary>
    public void LoadAhead()
    {
        LoadsAhead = true;
        var sheets = library.SheetNames.ToLookup(ArtLibrary.IsBackdrop);
        var lasting = sheets[false].SelectMany(library.PicturesOf).ToList();
        atlas.Expect((long)(lasting.Select(SizeOf).Sum(size => size.X * size.Y) * Headroom) + LetterPixels);

        // One screen lies behind another while they are swapped.
        var screen = Vec2.Round(Stage.Screen.Size * scale);
        layers.Give(OwnTexture((int)screen.X, (int)screen.Y).GiveUp());

        // Tallest first packs tightest.
        var jobs = lasting.OrderByDescending(picture => SizeOf(picture).Y).ToLookup(picture => picture.Sheet, FullSizeJob);
        Queue.StartBatches(
            [.. jobs.Select(sheet => sheet.ToArray()), [.. CommonLetters()]],
            then: () => library.ParseAhead(sheets[true]));
    }

    public SizeLadder LadderOf(Picture picture, bool grey)
    {
        if (ArtLibrary.IsBackdrop(picture.Sheet) && backdropsInUse.Add(picture.Sheet))
            LoadBackdrop(picture.Sheet);
        if (pictures.TryGetValue((picture, grey), out var known))
            return known;
        return pictures[(picture, grey)] = MakeLadder(picture, grey, HasOwnTexture(picture) ? OwnTexture : atlas.Reserve);
    }

    /// <summary>A letter and the box that it fills, in ems.</summary>
    public (SizeLadder Ladder, Rect Box) LadderOf(char letter, bool outline) =>
        letters.TryGetValue((letter, outline), out var known)
            ? known
            : letters[(letter, outline)] = MakeLadder(typeface.Shape(letter, outline));

    /// <summary>Frees the layers of every backdrop that nothing has been asked of since the last call.</summary>
    public void DropUnusedBackdrops()
    {
        if (backdrops.Count > backdropsInUse.Count)
        {
            backdrops.IntersectWith(backdropsInUse);
            DropLayers();
        }
        backdropsInUse.Clear();
    }

    public void Dispose()
    {
        Queue.Dispose();
        backdrops.Clear();
        DropLayers();
        layers.Dispose();
        atlas.Dispose();
    }

    // The rest of the sheet is about to scroll into view.
    void LoadBackdrop(string sheet)
    {
        if (backdrops.Add(sheet) && LoadsAhead)
            Queue.StartBatches([.. library.PicturesOf(sheet).Select(picture => new[] { FullSizeJob(picture) })]);
    }

    void DropLayers()
    {
        foreach (var (key, ladder) in pictures)
        {
            if (!HasOwnTexture(key.Picture) || backdrops.Contains(key.Picture.Sheet))
                continue;
            pictures.Remove(key);
            foreach (var patch in ladder.Patches)
                layers.Give(patch.GiveUp());
        }
    }

    static bool HasOwnTexture(Picture picture) =>
        ArtLibrary.IsBackdrop(picture.Sheet) && picture.Box.Width * picture.Box.Height > LargestProp;

    // One size of each letter can stand in for all the others, so no text holds up the frame that first shows it.
    IEnumerable<RasterJob> CommonLetters() =>
        from letter in Enumerable.Range('!', '~' - '!' + 1)
        from outline in new[] { false, true }
        let ladder = LadderOf((char)letter, outline).Ladder
        select ladder.JobFor(UsualFontSize / Typeface.Em * Math.Min(1, scale));

    RasterJob FullSizeJob(Picture picture) => LadderOf(picture, grey: false).JobFor(1);

    Vec2 SizeOf(Picture picture) =>
        Vec2.Min(picture.Box.Size * picture.Zoom * scale, new Vec2(Atlas.LargestSide - 2 * Raster.Border));

    SizeLadder MakeLadder(Picture picture, bool grey, Func<int, int, Patch> reserve) =>
        new(() => library[picture], SizeOf(picture), PictureStep, grey, reserve);

    (SizeLadder, Rect) MakeLadder(Artwork letter)
    {
        var box = new Rect(letter.Box.Left, letter.Box.Top, letter.Box.Width, letter.Box.Height);
        var ladder = new SizeLadder(() => letter, box.Size * Math.Max(1, scale), LetterStep, grey: false, atlas.Reserve);
        return (ladder, new Rect(box.Min / Typeface.Em, box.Max / Typeface.Em));
    }

    Patch OwnTexture(int width, int height) =>
        new(layers.Take(width + 2 * Raster.Border, height + 2 * Raster.Border), 0, 0, width, height);

    Patch MakeWhite()
    {
        using var raster = new Raster(1, 1);
        raster.Row(0).Fill(uint.MaxValue);
        raster.Bleed();
        var patch = atlas.Reserve(1, 1);
        patch.Fill(raster, new Coverage(raster));
        return patch;
    }
}
