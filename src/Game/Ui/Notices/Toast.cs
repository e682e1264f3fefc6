namespace Cindermarch.Game.Ui.Notices;

/// <summary>The look of a toast: a dark pill in the upper middle of the screen.</summary>
public static class Toast
{
    public static void AddTo(Stage stage)
    {
        var text = Kit.Value(780, 46).Sized(780, 88).At(34, -4);
        var pill = Kit.Piece("toast").Named("Toast").Sized(960, 120).At(0, -340).With(
            Kit.Icon("info", 150).At(Anchor.Left, -24, -2).Rotated(-8),
            text);
        stage.AddUi(new NotifiManager(pill, text), UiLayer.Toasts);
    }
}
