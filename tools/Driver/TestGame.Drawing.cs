namespace Cindermarch.Driver;

// What would be on the screen.
public sealed partial class TestGame
{
    /// <summary>The names of the pictures that a renderer would be asked to draw just now.</summary>
    public HashSet<string> Pictures()
    {
        var list = new DrawList(new HalfEmFont());
        Stage.Draw(list);
        return [.. list.Commands.ToArray().Select(command => command.Picture?.Name).OfType<string>()];
    }
}
