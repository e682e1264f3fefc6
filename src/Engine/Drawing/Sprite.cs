namespace Cindermarch.Engine.Drawing;

/// <summary>A picture at its own size around its own pivot, in the world or in the UI.</summary>
public class Sprite(Picture? picture = null) : Node
{
    public Picture? Picture { get; set; } = picture;
    public Color Color { get; set; } = Color.White;
    public bool Additive { get; set; }

    protected internal override void Draw(DrawList list, in Pen pen)
    {
        if (Picture is not null)
            list.Picture(pen.Tinted(Color) with { Additive = Additive }, Picture);
    }
}
