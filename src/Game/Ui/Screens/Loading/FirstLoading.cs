/*
 * Runs the launch: the main menu's scene starts loading at once but is held back, while a bar
 * fills over the title picture. After a fixed delay the bar gives way to a tap prompt. OpenScene,
 * run by that tap, is what lets the held scene take over.
 */
using Cindermarch.Game.Ui.Notices;

namespace Cindermarch.Game.Ui.Screens.Loading;

/// <summary>The launch scene: the title picture, a bar, and then a tap that leads to the main menu.</summary>
public sealed class FirstLoading : Component
{
    /// <summary>
    /// The bar is full after 4 seconds and stays so for one more before the prompt replaces it.
    /// </summary>
    const float FillTime = 4, PromptDelay = 5;

    readonly LoadingBar objLoading = new();
    Node objTaptoStart = null!;
    SceneLoad async = null!;

    public void OpenScene()
    {
        AdsManager.instance.ShowOpenAds();
        async.AllowActivation = true;
        AdsManager.instance.InitVideo();
    }

    /// <summary>
    /// The prompt's button is stretched over the whole screen, so a tap anywhere will do, as will
    /// Enter or Space. It stays hidden until OnCreate's delay ends.
    /// </summary>
    protected override void OnAttach() => Node.With(
        new Image("backdrops/title/picture"),
        Kit.Embers().At(0, 300),
        new Image("ui/logo/logo").Scaled(0.94f).At(-150, -316).Bobbing(5, 4).With(new ClearOfToasts()),
        objLoading.At(Anchor.Bottom, 0, -50),
        objTaptoStart = new UIButton("TapToStart", OpenScene) { isScale = false, Keys = [Key.Enter, Key.Space] }
            .Stretched().Hidden().With(
                Kit.Piece("toast").Sized(560, 100).At(Anchor.Bottom, 0, -44).Pulsing(0.04f)
                    .With(Kit.Text("Loading/ui_taptostart", 480, 52).Gilded())));

    protected override void OnCreate()
    {
        // Must be set before the prompt appears, since OpenScene uses it.
        async = Stage.Current.LoadSceneHeld(SceneIndex.MainMenu);
        objLoading.Run(FillTime);
        After(PromptDelay, () =>
        {
            objLoading.Active = false;
            objTaptoStart.Active = true;
        });
    }
}
