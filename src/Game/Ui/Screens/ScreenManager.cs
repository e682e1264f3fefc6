namespace Cindermarch.Game.Ui.Screens;

/// <summary>Shows one screen of the main-menu scene at a time, and swaps them behind a fade.</summary>
public sealed class ScreenManager() : BaseManager("Screens", typeof(BaseScreen))
{
    public static ScreenManager instance => Live<ScreenManager>.Instance!;

    public Node? CurrentScreen { get; private set; }

    public BGTransitionScreen bGTransitionScreen { get; } = new();

    /// <summary>Shows a screen and runs its Init at once, also when it is on show already.</summary>
    public void ShowScreen(
        string screenName, TransitionState a_transitionState = TransitionState.none, params object[] paras)
    {
        var screen = CurrentScreen = View(screenName);
        var lstHidingScreen = Group.Children.Where(other => other.Active && other != screen).ToList();

        // The new screen waits beneath the old ones until the curtain is down.
        screen.SiblingIndex = 0;
        if (lstHidingScreen.Count == 0)
            bGTransitionScreen.ShowFirstScreen();
        else
            bGTransitionScreen.ShowScreen(() => lstHidingScreen.ForEach(old => old.Active = false), a_transitionState);

        screen.Active = true;
        if (paras.Length > 0)
            screen.Get<BaseScreen>()!.Init(paras);
        else
            screen.Get<BaseScreen>()!.Init();
    }

    protected override void OnAttach()
    {
        base.OnAttach();
        var curtain = Image.Solid(Palette.Ink).Named("Transition").Stretched().Faded(0);
        Node.AddChild(curtain.OnLayer(UiLayer.ScreenFade).With(bGTransitionScreen));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Live<ScreenManager>.Instance = this;
    }

    protected override void OnStart()
    {
        // The tutorial may have sent the player straight on to a battle.
        if (Stage.Current.IsLeavingScene)
            return;

        // Here rather than in the main menu, which another screen may replace before its first frame.
        AudioManager.instance.PlayMusic(MusicState.main);

        // A running tutorial shows the screens it needs.
        if (!TutManager.instance.IsTut())
            ShowScreen(Config.UI_MAINMENU);
    }
}
