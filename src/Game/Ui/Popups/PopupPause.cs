/*
 * Lets the player resume a stopped battle, open the settings or leave for the main menu. Show puts
 * the battle's current hero on the stage. Resuming sets the time scale back to 1 before the popup
 * is dismissed, while leaving resets the game info before the menu loads.
 */
namespace Cindermarch.Game.Ui.Popups;

/// <summary>Shown over a battle that the player has stopped.</summary>
public sealed class PopupPause : BasePopup<PopupPause>
{
    const float ButtonWidth = 440;

    readonly HeroStage stage = new(460, 470, Kit.Glow(520));

    public PopupPause() => ResumesBattle = true;

    public static void Show() => Open(popup => popup.stage.ShowHeroOfBattle());

    public void ButtonHome()
    {
        // A second press during the scene change would otherwise call for the ad popup and reset
        // the game info again.
        if (Stage.Current.IsLeavingScene)
            return;
        AdsManager.instance.ShowPopup();
        Manager.ResetGameInfo();
        Manager.LoadScene(SceneState.mainmenu, ScreenState.none);
    }

    public void ButtonSetting()
    {
        // While the popup scales out, the battle is running again.
        if (instance is not null)
            PopupSetting.Show();
    }

    public void ButtonResume()
    {
        Manager.ChangeTimeScale(1);
        Dissmiss();
    }

    protected override Node Build()
    {
        var resume = Kit.Button("Resume", "PopupPause/btn_resume", ButtonResume, Tone.Confirm, "play", ButtonWidth, 132);
        resume.OnKeys(Key.Tab).AsMain().Toggles = true;
        return Kit.Dialog("PopupPause/ui_title", Kit.Row(36, stage, Kit.Column(
            resume,
            Kit.Button("Settings", "Setting/ui_title", ButtonSetting, Tone.Nav, "settings", ButtonWidth),
            Kit.Button("Home", "PopupPause/btn_home", ButtonHome, Tone.Danger, "home", ButtonWidth),
            Kit.Text("PopupPause/ui_des", ButtonWidth, 27, lines: 2).Colored(Palette.Mist))));
    }
}
