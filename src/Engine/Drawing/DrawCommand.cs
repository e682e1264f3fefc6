namespace Cindermarch.Engine.Drawing;

/// <summary>What a <see cref="DrawCommand"/> asks of the renderer.</summary>
public enum DrawKind : byte
{
    /// <summary>A picture, or a plain colour when there is none.</summary>
    Quad,

    /// <summary>A letter: A is its origin on the baseline, B and C are one em to the right and one em down.</summary>
    Glyph,

    /// <summary>The outline behind a letter, placed like <see cref="Glyph"/>.</summary>
    GlyphOutline,

    /// <summary>Confines what follows to the rectangle from A to C.</summary>
    Clip,
}

/// <summary>One entry of a <see cref="DrawList"/>, in the pixels of the 1920x1080 layout.</summary>
public struct DrawCommand
{
    public DrawKind Kind;
    public bool Additive;
    public bool Grey;
    public char Letter;
    public Picture? Picture;

    /// <summary>The corners, clockwise from the picture's top left.</summary>
    public Vec2 A, B, C, D;

    /// <summary>Where each corner lies in the picture's box, from 0 to 1.</summary>
    public Vec2 UvA, UvB, UvC, UvD;

    /// <summary>The tint at A and B, and at C and D; for a letter, at the top of a capital and on the baseline.</summary>
    public Color Top, Bottom;
}
