namespace Cindermarch.Engine.Drawing;

/// <summary>What text layout needs to know of the renderer's font.</summary>
public interface IFontMetrics
{
    /// <summary>How far a letter moves the pen, in ems.</summary>
    float Advance(char letter);
}
