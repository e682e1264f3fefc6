namespace Cindermarch.Game.Ui.Notices;

/// <summary>The look of a toast: a dark pill in the upper middle of the screen, or below what it must not cover.</summary>
public static class Toast
{
    public static void AddTo(Stage stage)
    {
        var text = Kit.Value(780, 46).Sized(780, 88).At(34, -4);
        var pill = Kit.Piece("toast").Named("Toast").Sized(960, 120).At(0, -340).With(
            Kit.Icon("info", 150).At(Anchor.Left, -24, -2).Rotated(-8),
            text);
        // The tutorial's text box makes room for it, as it does for a hero: for all of it, as it pops in and out.
        pill.Add(new KeptInView(always: true, () => Rect.Around(pill.ScreenArea.Center, pill.Size)));
        stage.AddUi(new NotifiManager(pill, text, ClearOfToasts.Areas, ToastSpot.Area), UiLayer.Toasts);
    }
}
