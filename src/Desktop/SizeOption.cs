/*
 * Parses a width and height from the command line while the other arguments are parsed, so text
 * that is malformed or out of range becomes a parse error. Callers should ask ValueIn for the
 * size, because it supplies the usual one when the option is absent.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Drawing;

namespace Cindermarch.Desktop;

/// <summary>The option <c>--size WxH</c>.</summary>
public sealed class SizeOption : Option<Size>
{
    public static readonly Size Smallest = new(480, 270);

    static readonly Size Largest = new(7680, 4320);

    public SizeOption(Size usual) : base("--size")
    {
        Description = $"The size in pixels, {usual.Width}x{usual.Height} unless given";
        HelpName = "WxH";
        Arity = ArgumentArity.ExactlyOne;
        CustomParser = Read;
        Usual = usual;
    }

    Size Usual { get; }

    public Size ValueIn(ParseResult result) => result.GetResult(this) is null ? Usual : result.GetValue(this);

    static Size Read(ArgumentResult result)
    {
        string text = result.Tokens[0].Value;
        // Both bounds are inclusive, so 480x270 passes. 1280x720x2 splits into three parts and
        // fails the pattern.
        if (text.Split('x', 'X') is [var w, var h] && int.TryParse(w, out int width) && int.TryParse(h, out int height)
            && width >= Smallest.Width && height >= Smallest.Height && width <= Largest.Width && height <= Largest.Height)
            return new Size(width, height);

        string range = $"from {Smallest.Width}x{Smallest.Height} to {Largest.Width}x{Largest.Height}";
        result.AddError($"--size takes a size {range}, not '{text}'.");
        return default;
    }
}
