namespace Cindermarch.Engine.Drawing;

/// <summary>One picture of an art sheet. Its pixels are the renderer's business.</summary>
public sealed class Picture(string sheet, string id, Rect box, Insets? slice, float zoom)
{
    public string Sheet { get; } = sheet;
    public string Id { get; } = id;
    public string Name { get; } = $"{sheet}/{id}";

    /// <summary>The drawn area around the pivot, in layout pixels with y down.</summary>
    public Rect Box { get; } = box;

    /// <summary>The borders of a nine-slice.</summary>
    public Insets? Slice { get; } = slice;

    /// <summary>The largest scale it is shown at.</summary>
    public float Zoom { get; } = zoom;

    public static implicit operator Picture(string name) => Assets.Current.Picture(name);

    public override string ToString() => Name;
}
