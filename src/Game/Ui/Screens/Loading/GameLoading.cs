/*
 * Bridges two scenes by loading the next one held back, behind a random tip and a bar. The target
 * comes from the scene state in DataManager, which has to be set before this scene starts. The
 * hold is lifted after a fixed stay, so a quick load still leaves time to read.
 */
namespace Cindermarch.Game.Ui.Screens.Loading;

/// <summary>The scene between any two others, with a tip to read.</summary>
public sealed class GameLoading : Component
{
    const float FillTime = 2, StayTime = 3;

    readonly LoadingBar bar = new();
    readonly Label txtTip = Kit.Value(1120, 36, lines: 2).Named("Tip").Colored(Palette.Parchment);

    protected override void OnAttach() => Node.With(
        new Image("backdrops/loading/picture"),
        Kit.Piece("panel").Sized(1220, 136).At(Anchor.Bottom, 0, -196).With(
            txtTip.At(0, 6),
            Kit.Tag(Tone.Gold, "scroll", Kit.Text("Loading/ui_tip", 80, 30)).At(Anchor.TopLeft, 30, -32)),
        bar.At(Anchor.Bottom, 0, -50));

    protected override void OnStart()
    {
        // Gameplay goes by way of the story scene, and any state not listed falls back to the main
        // menu.
        var async = Stage.Current.LoadSceneHeld(DataManager.instance.sceneState switch
        {
            SceneState.gameplay => SceneIndex.Story,
            SceneState.survival => SceneIndex.Survival,
            _ => SceneIndex.MainMenu,
        });
        txtTip.Text = Dice.Pick(Data.tips);
        bar.Run(FillTime);
        After(StayTime, () => async.AllowActivation = true);
    }
}
