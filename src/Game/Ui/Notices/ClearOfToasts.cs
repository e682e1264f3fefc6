namespace Cindermarch.Game.Ui.Notices;

/// <summary>Marks what a toast must not cover, such as a dialog with its title or the game's logo.</summary>
public sealed class ClearOfToasts(Func<Rect>? area = null) : Component
{
    public static IEnumerable<Rect> Areas() =>
        Stage.Current.Ui.GetAll<ClearOfToasts>().Where(mark => mark.IsRunning).Select(mark => mark.Area);

    Rect Area => area?.Invoke() ?? Node.ScreenArea;

    protected override void OnEnable() => Live<NotifiManager>.Instance?.KeepClearOfChanged();

    protected override void OnDisable() => Live<NotifiManager>.Instance?.KeepClearOfChanged();
}
