namespace Cindermarch.Game.Scenes;

/// <summary>Brings a new scene up out of the dark, which also hides the frame before its start hooks have filled it.</summary>
static class SceneFade
{
    const float Duration = 0.3f;

    public static void AddTo(Stage stage)
    {
        var veil = stage.Ui.AddChild(Image.Solid(Palette.Ink).Named(nameof(SceneFade)).Stretched().OnLayer(UiLayer.SceneFade));
        veil.TweenOpacity(0, Duration).Unscaled().Then(veil.Destroy);
    }
}
