/*
 * Opens screens and popups by script and returns the frame times of each as a leg. Screens taps
 * its way out from the camp and back, while Popups calls the Show methods directly, first in the
 * camp and then in a story battle. Both start from the camp, but Popups ends in the battle. Each
 * popup's type is noted as it opens, so that UnopenedPopups can tell which ones the tables leave
 * out.
 */
using Cindermarch.Game.Battle.Levels;
using Cindermarch.Game.Battle.Scenery;
using Cindermarch.Game.Progression.Calendar;
using Cindermarch.Game.Progression.Missions;
using Cindermarch.Game.Progression.Refills;
using Cindermarch.Game.Progression.Spin;

namespace Cindermarch.Playtest.Speed;

// Every screen and popup, each opened for the first time.
sealed partial class Tour
{
    const string Words = "Is this a question?";
    const float ScreenSeconds = 2, PopupSeconds = 1, ResultSeconds = 3;

    static readonly Action Nothing = () => { };
    static readonly Reward[] Rewards = [new(ProductId.Gem, 2), new(ProductId.Material, 1)];
    static readonly ItemPicked_Struct[] Items = [new(ProductId.WeaponFragment, 2)];

    /// <summary>
    /// A new popup class needs an entry in one of these tables, or it counts as unopened and the
    /// tour misses its goal of 0.
    /// </summary>
    static readonly Action[] CampPopups =
    [
        PopupDailyReward.Show, PopupSpin.Show, PopupDailyMission.Show, PopupMaterial.Show, PopupHeroUpgrade.Show,
        PopupSkill.Show, PopupShopVip.Show, PopupSetting.Show, PopupLanguage.Show, PopupRating.Show, PopupSurvival.Show,
        PopupExit.Show,
        () => PopupShopIAP.Show(ShopIAPState.gold),
        () => PopupStarterPack.Show(Nothing),
        () => PopupPlaySurvival.Show(500, Nothing),
        () => PopupSweep.Show(10, Nothing),
        () => PopupHeroUnlocked.Show(Nothing, 1),
        () => PopupItemInfo.Show(ProductId.Material),
        () => PopupReceiveReward.Show(Nothing, Rewards, isShowBtnOk: true),
        () => PopupYesNo.Show(Words, Words, Nothing, Nothing),
        () => PopupBuy.Show(Words, Words, ProductId.Gem, 5, Nothing, Nothing),
        () => PopupQuestionHaveVideo.Show(Words, Words, Nothing),
        () => PopupDirectional.Show(Words, Words, Nothing),
        () => PopupLoadingData.Show(Nothing),
    ];

    static readonly Action[] BattlePopups =
    [
        PopupPause.Show,
        () => PopupSaveMe.Show(Nothing, Nothing),
        () => PopupLose.Show(430, 85, Items),
        () => PopupGameOverSurvival.Show(8200, 1900, Rewards, 128, 275),
        () => PopupWin.Show(1200, 340, 3, Items),
    ];

    readonly HashSet<Type> opened = [];

    /// <summary>
    /// Compares every concrete popup type in the assembly of BasePopup with those noted so far, so
    /// the answer means something only after Popups has run.
    /// </summary>
    public IEnumerable<Type> UnopenedPopups => typeof(BasePopup).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(BasePopup))).Except(opened);

    /// <summary>
    /// The legs run in the order listed. On the Fight screen there is one tap fewer than there are
    /// backdrops, as one shows without a tap: 5 backdrops would take 4.
    /// </summary>
    public List<Timings> Screens() =>
    [
        Leg("Camp", () => game.Wait(ScreenSeconds)),
        Visit("Inventory", "Armor"),
        Visit("Heroes", "Alchemist", "Vorudazo"),
        Visit("Fight", [.. Enumerable.Repeat("Previous", Backdrop.Count - 1)]),
    ];

    public List<Timings> Popups()
    {
        Prepare(map: Backdrop.Count - 1, hero: 0);
        // Spreading the query into a list opens the popups here and now, before the tap below
        // leaves the camp.
        List<Timings> legs = [.. CampPopups.Select(show => Open(show, PopupSeconds))];
        game.Tap("Fight").Wait(ScreenSeconds);
        legs.Add(Open(() => PopupFighting.Show(Nothing, false), PopupSeconds));
        Do(() => game.Stage.LoadScene(SceneIndex.Story)).WaitUntil(game.Shows<StoryGameManager>).WaitForHero();
        return [.. legs, .. BattlePopups.Select(show => Open(show, ResultSeconds))];
    }

    Timings Visit(string screen, params string[] taps) => Leg(screen, () =>
    {
        game.Tap(screen).Wait(ScreenSeconds);
        foreach (string tap in taps)
            game.Tap(tap).Wait(PopupSeconds);
        game.Tap("Back").Wait(ScreenSeconds);
    });

    /// <summary>
    /// Does the work of Leg by hand, because the leg is named after the popup's type, which is
    /// known only once it is open.
    /// </summary>
    Timings Open(Action show, float seconds)
    {
        frames = [];
        Do(show);
        // The last active popup is taken for the one just shown. If none opened, the index throws
        // and the tour ends.
        var kind = PopupManager.instance.activePopups[^1].GetType();
        opened.Add(kind);
        game.Wait(seconds);
        // The closing is timed as part of the leg, and waiting for an empty list keeps this popup
        // out of the next one's frames.
        Do(PopupManager.instance.DismissAll).WaitUntil(() => PopupManager.instance.activePopups.Count == 0);
        return EndLeg(kind.Name);
    }
}
