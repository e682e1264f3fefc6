/*
 * Show refreshes the flag, the language name and both volume rows from current state each time the
 * popup opens. The buttons lead to the language popup or to the browser, and the two social
 * buttons also report progress on a mission.
 */
namespace Cindermarch.Game.Ui.Popups;

/// <summary>The two volumes, the language, and the ways to the game's page and group.</summary>
public sealed class PopupSetting : BasePopup<PopupSetting>
{
    const float Width = 880;

    readonly VolumeRow sound = new(AudioState.sound, "Setting/ui_sound", Width);
    readonly VolumeRow music = new(AudioState.music, "Setting/ui_music", Width);
    readonly Image imgFlag = new Image().Sized(112, 84);
    readonly Label txtLanguage = Kit.Value(350, 36);

    public static void Show() => Open(popup =>
    {
        popup.ShowUILanguage();
        popup.sound.ShowUI();
        popup.music.ShowUI();
    });

    public void ButtonLanguage() => PopupLanguage.Show();

    /// <summary>
    /// The mission is credited as soon as the browser has been asked to open; nothing checks what
    /// the player does there. ButtonGroup works the same way.
    /// </summary>
    public void ButtonPage()
    {
        Host.Current.Browser.Open(Host.Current.Settings.SocialPage);
        Manager.SetMissionLikeFanpage(1);
    }

    public void ButtonGroup()
    {
        Host.Current.Browser.Open(Host.Current.Settings.SocialGroup);
        Manager.SetMissionJoinGroup(1);
    }

    /// <summary>
    /// In the language row the caption spans 124 to 314 and the button starts at 880 - 556 = 324,
    /// so widening either one soon makes them overlap.
    /// </summary>
    protected override Node Build() => Kit.Dialog("Setting/ui_title", Kit.Column(24,
        Kit.Panel(sound, music),
        Kit.Panel(Kit.Box(Width, Kit.ButtonHeight,
            Kit.Icon("language", 104).At(Anchor.Left),
            Kit.Text("Setting/ui_language", 190, 38).Aligned(Anchor.Left).At(Anchor.Left, 124),
            LanguageButton().At(Anchor.Right))),
        Kit.Row(24,
            Kit.Button("Page", "Setting/btn_page", ButtonPage, Tone.Sky, "like", width: 452),
            Kit.Button("Group", "Setting/btn_group", ButtonGroup, Tone.Violet, "group", width: 452))),
        Dissmiss);

    Node LanguageButton() => Kit.Tappable("Language", ButtonLanguage, Kit.Piece("button", Tone.Nav).Sized(556, 112).With(
        imgFlag.At(Anchor.Left, 22, -6),
        txtLanguage.At(34, -6),
        Kit.Icon("next", 52).At(Anchor.Right, -16, -6)));

    void ShowUILanguage()
    {
        var language = Manager.language.curLanguage;
        // For a value outside the enum the flag and name are left as they were, so FlagOf and
        // NameOf only see defined languages.
        if (Enum.IsDefined(language))
        {
            imgFlag.Picture = PopupLanguage.FlagOf(language);
            txtLanguage.Text = PopupLanguage.NameOf(language);
        }
    }
}
