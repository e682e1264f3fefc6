namespace Cindermarch.Game.Ui.Notices;

/// <summary>The look of a toast: a dark pill in the upper middle of the screen.</summary>
public static class Toast
{
    public static void AddTo(Stage stage)
    {
        var text = new Label(fontSize: 46).Stretched(130, 22, 60, 26);
        var pill = new Image("ui/kit/toast").Named("Toast").Sized(860, 120).At(0, -250).With(
            new Image("ui/icons/info").Sized(150).At(Anchor.Left, -24, -2).Rotated(-8),
            text);
        stage.AddUi(new NotifiManager(pill, text), UiLayer.Toasts);
    }
}
