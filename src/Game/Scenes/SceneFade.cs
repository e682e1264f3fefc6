namespace Cindermarch.Game.Scenes;

/// <summary>Brings a new scene up out of the dark, which also hides it until its start hooks have run.</summary>
static class SceneFade
{
    const float Duration = 0.3f;

    public static void AddTo(Stage stage)
    {
        var veil = Image.Solid(Palette.Ink).Named(nameof(SceneFade)).Stretched().OnLayer(UiLayer.SceneFade);
        stage.Ui.AddChild(veil);
        veil.TweenOpacity(0, Duration).Unscaled().Then(veil.Destroy);
    }
}
