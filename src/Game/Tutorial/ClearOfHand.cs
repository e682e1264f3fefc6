namespace Cindermarch.Game.Tutorial;

/// <summary>Marks what the tutorial's hand must not cover when it points at something nearby, such as a name.</summary>
public sealed class ClearOfHand : Component
{
    public static IEnumerable<Rect> Areas() =>
        Stage.Current.Ui.GetAll<ClearOfHand>().Where(mark => mark.IsRunning).Select(mark => mark.Node.ScreenArea);
}
