/*
 * Walks the SVG once, forward only, and turns each direct child of the root that has both an id
 * and a data-box into a Picture with its box, slice and zoom. Read gets its attributes through
 * Numbers, which gives null for an absent one, so Read can skip the element or fall back to a
 * default. XML and number errors come out as a ContentException.
 */
using System.Globalization;
using System.Xml;

namespace Cindermarch.Engine.Content;

/// <summary>Lists the pictures of an SVG sheet without drawing anything. The format is described in docs/art.md.</summary>
static class SheetReader
{
    public static Dictionary<string, Picture> Read(string sheet, string svg)
    {
        var pictures = new Dictionary<string, Picture>();
        // Declared outside the try so that the catch can name the last id reached, or the sheet if
        // there was none yet.
        string place = "the sheet";
        try
        {
            using var xml = XmlReader.Create(new StringReader(svg));
            xml.MoveToContent();
            // Read while the reader still stands on the root, as it cannot go back. It serves
            // pictures that give no zoom of their own.
            float sheetZoom = Numbers(xml, "data-zoom", 1)?[0] ?? 1;
            while (xml.Read())
            {
                if (xml is not { Depth: 1, NodeType: XmlNodeType.Element } || xml.GetAttribute("id") is not { } id)
                    continue;
                place = $"'{id}'";
                if (Numbers(xml, "data-box", 4) is not { } box)
                    continue;
                Insets? slice = Numbers(xml, "data-slice", 4) is { } s ? new Insets(s[0], s[1], s[2], s[3]) : null;
                float zoom = Numbers(xml, "data-zoom", 1)?[0] ?? sheetZoom;
                if (!pictures.TryAdd(id, new Picture(sheet, id, new Rect(box[0], box[1], box[2], box[3]), slice, zoom)))
                    throw new FormatException("the id is used twice");
            }
        }
        catch (Exception error) when (error is XmlException or FormatException)
        {
            throw new ContentException($"art/{sheet}.svg", $"{place}: {error.Message}");
        }
        return pictures;
    }

    static float[]? Numbers(XmlReader xml, string attribute, int count)
    {
        string[]? words = xml.GetAttribute(attribute)?.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // A wrong count throws here, so callers can index the result without checking its length.
        if (words is not null && words.Length != count)
            throw new FormatException($"{attribute} takes {count} numbers");
        return words?.Select(word => float.Parse(word, CultureInfo.InvariantCulture)).ToArray();
    }
}
