namespace Cindermarch.Playtest.Gallery;

/// <summary>A picture of the game: its file name, and the script that plays up to it.</summary>
sealed record View(string Name, Func<TestGame> Reach);

/// <summary>The views of one area of the game. The gallery finds every class that implements this.</summary>
interface IViewSet
{
    IEnumerable<View> Views { get; }
}
