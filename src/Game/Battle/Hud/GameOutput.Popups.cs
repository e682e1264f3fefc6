/*
 * Opens the popups for a pause, a win, a loss and the offer of a hero, and decides whether an
 * advertisement comes before a result.
 */
namespace Cindermarch.Game.Battle.Hud;

// The popups that interrupt or end a battle.
public sealed partial class GameOutput
{
    /// <summary>The first level, and every fifth after it, is won without an advertisement.</summary>
    const int WinsBetweenRests = 5;

    public void Pause()
    {
        PopupPause.Show();
        Manager.ChangeTimeScale(0);
    }

    public void Win(int gold, int exp, int star, List<ItemPicked_Struct> items)
    {
        // Levels 1, 6 and 11 leave a remainder of 0 and skip the advertisement; level 5 leaves 4
        // and shows it.
        if ((Manager.curLevelGame - 1) % WinsBetweenRests != 0)
            AdsManager.instance.ShowPopup();
        PopupWin.Show(gold, exp, star, items);
        AudioManager.instance.PlayAudioAll(AudioAllState.win);
    }

    public void Lose(int gold, int exp, List<ItemPicked_Struct> items)
    {
        // Unlike a win, a loss is spared the advertisement on level 1 alone, so losing level 6
        // shows one.
        if (Manager.curLevelGame > 1)
            AdsManager.instance.ShowPopup();
        PopupLose.Show(gold, exp, items);
        AudioManager.instance.PlayAudioAll(AudioAllState.lose);
    }

    public void PopupBuyHero()
    {
        string title = Localisation.Get(TermPath.yesno_notification);
        string question = Localisation.Get(TermPath.yesno_buyhero);
        PopupYesNo.Show(
            title, question, () => Leave(ScreenState.heroShopBuyHero), () => Leave(ScreenState.heroShopNotBuyHero),
            HeroRow.pathUI);

        // Both answers close the popup and load the main menu; only the screen that opens there
        // differs.
        static void Leave(ScreenState screen)
        {
            PopupYesNo.Dissmiss();
            Manager.LoadScene(SceneState.mainmenu, screen);
        }
    }
}
