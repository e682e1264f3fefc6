namespace Cindermarch.Driver;

/// <summary>Lets text be laid out with no font: every letter is half an em wide.</summary>
public sealed class HalfEmFont : IFontMetrics
{
    public float Advance(char letter) => 0.5f;
}
