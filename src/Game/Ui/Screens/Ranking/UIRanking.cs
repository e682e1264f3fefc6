/*
 * Asks for the leaderboard and shows it as rows under fixed headings. Init starts the request
 * along with a delayed loading notice, and Loaded, the request's callback, clears the notice and
 * either fills the list or goes back to the main menu. Cancelling from the notice sets isCancel,
 * which makes Loaded treat even a good answer as a failure.
 */
namespace Cindermarch.Game.Ui.Screens.Ranking;

/// <summary>The leaderboard. Nothing opens it until there is a service to fill it.</summary>
public sealed class UIRanking : BaseScreen
{
    /// <summary>
    /// An answer that comes within this time stops the notice before it shows, so it doesn't flash
    /// up.
    /// </summary>
    const float LoadingNoticeDelay = 0.3f;

    readonly Flow lstUserRank = Kit.Column(10);
    Sequence? CheckDelayShowLoading;
    bool isCancel;

    public override void Init()
    {
        isCancel = false;
        CheckDelayShowLoading?.Stop();
        // Queued before the request, so that Loaded has a sequence to stop even if the answer
        // comes at once.
        CheckDelayShowLoading = After(LoadingNoticeDelay, () => PopupLoadingData.Show(Cancel));
        LeaderboardManager.instance.LoadLeaderboard(Loaded);
    }

    public void UpdateUI()
    {
        // Rows from an earlier load would otherwise stay above the new ones.
        lstUserRank.DestroyChildren();
        lstUserRank.With(LeaderboardManager.instance.lstUserRank.Select((entry, id) => new UserRank(id, entry)));
    }

    public void ButtonBack() => ScreenManager.instance.ShowScreen(Config.UI_MAINMENU);

    /// <summary>The leaderboard's answer.</summary>
    public void Loaded(bool success)
    {
        CheckDelayShowLoading?.Stop();
        PopupLoadingData.Dissmiss();
        if (success && !isCancel)
            UpdateUI();
        else
            ButtonBack();
    }

    protected override Node Build() => Kit.Overlay(
        new Image("backdrops/hall/picture"),
        Kit.Panel(
            UserRank.Columns(60,
                Heading("Ranking/ui_rank"), Heading("Ranking/ui_name"),
                Heading("Ranking/ui_hero"), Heading("Ranking/ui_level")),
            Kit.Scroll(UserRank.Width, 760, lstUserRank)).At(0, 50),
        Kit.ScreenBar("Ranking/ui_title", ButtonBack));

    static Label Heading(string term) => Kit.Text(term, 220).Colored(Palette.Parchment);

    void Cancel()
    {
        // Set before the request is stopped, so an answer arriving even during that call can't
        // fill the list.
        isCancel = true;
        PopupLoadingData.Dissmiss();
        LeaderboardManager.instance.StopLoadLeadboard();
    }
}
