/*
 * Runs named picture-taking actions and saves their shots as PNG files. An action given to Try may
 * call Shoot, which takes the image at once and leaves encoding to a background task. Close comes
 * last, since it waits for those tasks before it reports.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Cindermarch.Playtest.Gallery;

/// <summary>The folder of pictures. One that fails is reported, and the others are still taken.</summary>
sealed class Album(Studio studio, DirectoryInfo folder, Regex? filter)
{
    const int QuickCompression = 2;

    readonly List<Task> writes = [];
    int failures;

    public void Try(string name, Action take)
    {
        // With no filter the comparison is null == false, which does not hold, so the action runs.
        if (filter?.IsMatch(name) == false)
            return;
        try
        {
            take();
        }
        catch (Exception error)
        {
            Fail(name, error is ContentException ? error.Message : error.ToString());
        }
    }

    public void Fail(string name, string fault)
    {
        failures++;
        Console.Error.WriteLine($"FAILED {name}: {fault}");
    }

    public void Shoot(string name, float detail = 1)
    {
        folder.Create();
        string path = Path.Combine(folder.FullName, name + ".png");
        var image = studio.Shoot(detail);
        writes.Add(Task.Run(() => Write(image, path)));
        Console.WriteLine(path);
    }

    /// <summary>Waits for the files, and says whether all went well.</summary>
    public bool Close()
    {
        Task.WaitAll(writes);
        Console.WriteLine($"{writes.Count} pictures, {failures} failed");
        // A run that took no picture counts as unsuccessful too, as when the filter matches no
        // name.
        return writes.Count > 0 && failures == 0;
    }

    static void Write(SKImage image, string path)
    {
        using (image)
        using (var pixels = image.PeekPixels())
        using (var file = File.Create(path))
            pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, QuickCompression));
    }
}
