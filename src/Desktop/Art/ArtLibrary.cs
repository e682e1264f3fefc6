using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Model;
using Svg.Model.Services;
using Svg.Skia;

namespace Cindermarch.Desktop.Art;

/// <summary>The drawing of every picture. A sheet is parsed once, by the first thread that asks for it.</summary>
public sealed class ArtLibrary(Assets assets)
{
    const string BackdropFolder = "backdrops/";

    /// <summary>Working ahead leaves cores free for the frame on show.</summary>
    public static readonly ParallelOptions Workers =
        new() { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount * 3 / 8) };

    readonly ConcurrentDictionary<string, Lazy<Dictionary<Picture, Artwork>>> sheets = [];

    public IEnumerable<string> SheetNames => assets.Names("art", ".svg");

    public Artwork this[Picture picture] => Parsed(picture.Sheet)[picture];

    /// <summary>Backdrops are large, so their layers are kept only while they are shown.</summary>
    public static bool IsBackdrop(string sheet) => sheet.StartsWith(BackdropFolder, StringComparison.Ordinal);

    public IEnumerable<Picture> PicturesOf(string sheet) => assets.Sheet(sheet).Values;

    public IReadOnlyDictionary<Picture, Artwork> Parsed(string sheet) =>
        sheets.GetOrAdd(sheet, name => new(() => Parse(name))).Value;

    /// <summary>Parses in the background. A broken sheet is reported when a picture of it is wanted.</summary>
    public Task ParseAhead(IEnumerable<string> names) =>
        Task.Run(() => Parallel.ForEach(names, Workers, name => Parsed(name)));

    Dictionary<Picture, Artwork> Parse(string sheet)
    {
        string file = $"art/{sheet}.svg";
        var model = new SkiaModel(new SKSvgSettings());
        var viewport = ShimSkiaSharp.SKRect.Create(0, 0, Stage.Screen.Width, Stage.Screen.Height);
        try
        {
            var document = SvgService.FromSvg(assets.ReadText(file));
            var loader = new SkiaSvgAssetLoader(model);
            if (!SvgSceneRuntime.TryCompile(document, loader, DrawAttributes.None, viewport, out var scene))
                throw new FormatException("the sheet cannot be drawn");
            return PicturesOf(sheet).ToDictionary(picture => picture, picture => Extract(picture, scene!, model));
        }
        catch (Exception error) when (error is not ContentException)
        {
            throw new ContentException(file, error.Message);
        }
    }

    static Artwork Extract(Picture picture, SvgSceneDocument scene, SkiaModel model)
    {
        var (min, max) = picture.Box;
        var node = scene.Root.Children.FirstOrDefault(child => child.ElementId == picture.Id);
        var box = new ShimSkiaSharp.SKRect(min.X, min.Y, max.X, max.Y);
        var drawing = node is null ? null : scene.CreateNodeModel(node, box);
        return new Artwork(
            model.ToSKPicture(drawing) ?? throw new FormatException($"'{picture.Id}' draws nothing"),
            new SKRect(min.X, min.Y, max.X, max.Y));
    }
}
