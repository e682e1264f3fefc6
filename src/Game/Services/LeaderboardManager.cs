/*
 * Keeps the player's login result and a list of ranks, and offers helpers to find a profile and to
 * order the ranks. Login asks the host's social service and records its answer, while
 * SortingLeaderboard does one swap per call, so its caller repeats it until it returns false.
 */
namespace Cindermarch.Game.Services;

/// <summary>Where an online leaderboard would connect. The game calls these hooks, which are empty.</summary>
public sealed class LeaderboardManager : Component
{
    public readonly List<UserRank_Struct> lstUserRank = [];

    public static LeaderboardManager instance => Live<LeaderboardManager>.Instance!;

    public bool isLogin { get; private set; }

    public void SendLevelHero(int level) { }

    public void SenLevelGame(int level) { }

    public void LoadLeaderboard(Action<bool> callback) { }

    public void StopLoadLeadboard() { }

    public void ShowLB() { }

    public void GetLeaderboard_LevelHero(Action<bool> callback) { }

    public void GetScoreFromUserID_LevelGame(Action<bool> callback) { }

    public void Login(Action<bool>? callback) => Host.Current.Social.Authenticate(success =>
    {
        // Set before the callback runs, so the callback already reads the new state.
        isLogin = success;
        callback?.Invoke(success);
    });

    public PlayerProfile? FindUser(PlayerProfile[] users, string id) => Array.Find(users, user => user.Id == id);

    /// <summary>One step of ordering equal hero levels by campaign level. When done, it calls back.</summary>
    public bool SortingLeaderboard(Action? callback)
    {
        // Swaps only neighbours of equal hero level, so the list must already be grouped by hero
        // level. Campaign levels 3, 5, 7 become 5, 3, 7, then 5, 7, 3, then 7, 5, 3, each call
        // returning true; the fourth returns false and calls back. Ties never swap, so the
        // repetition ends.
        for (int i = 0; i < lstUserRank.Count - 1; i++)
        {
            var upper = lstUserRank[i];
            var lower = lstUserRank[i + 1];
            if (upper.levelHero == lower.levelHero && upper.levelGame < lower.levelGame)
            {
                lstUserRank.Reverse(i, 2);
                return true;
            }
        }
        callback?.Invoke();
        return false;
    }

    protected override void OnCreate() => Live<LeaderboardManager>.KeepFirst(this);
}
