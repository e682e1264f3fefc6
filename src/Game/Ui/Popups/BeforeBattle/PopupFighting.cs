/*
 * Handles the choice of mode before a battle. Show stores the fight callback and picks an opening
 * mode, and the mode buttons go through UpdateUI, which writes Manager.modeState before the sweep
 * and drop panels read it back. A mode that is not yet won free can still be selected and viewed:
 * FollowsAWin decides whether a notice appears and whether ButtonFight runs the callback. Closing
 * drops the callback, but the chosen mode stays in the manager.
 */
namespace Cindermarch.Game.Ui.Popups.BeforeBattle;

/// <summary>Sets the mode and the video buffs of the coming battle, or sweeps its level instead.</summary>
public sealed partial class PopupFighting : BasePopup<PopupFighting>
{
    const float NoticeTime = 2, NoticeScaleTime = 0.2f, EmptySlotOpacity = 0.5f;
    const int FirstTourStep = 4;

    Action? fightCallBack;
    Sequence? checkShowNotifi;

    /// <summary>
    /// Levels count from 1 and the list from 0, so level 1 reads index 0 and a level of 0 would
    /// throw.
    /// </summary>
    static LevelInfo Info => Manager.game_Json.lstLevelInfo[Manager.curLevelGame - 1];

    // Not the manager's CurrentLevel: the game type may still be that of a hero trial.
    static LevelGame Level => Manager.levelGame_Json.lstLevelGame[Manager.curLevelGame - 1];

    /// <param name="a_isSuggestMode">Stays on the mode of the last battle, not the hardest that is open.</param>
    public static void Show(Action a_fightCallBack, bool a_isSuggestMode)
    {
        var popup = Open();
        popup.fightCallBack = a_fightCallBack;
        // OpeningMode picks the last card in modeCards that is unlocked and whose lower mode has
        // been won, except during the sweep tutorial, when it picks easy.
        popup.UpdateUI(a_isSuggestMode ? Manager.modeState : popup.OpeningMode());
        popup.UpdateButtonBuff();
    }

    public override void Init()
    {
        base.Init();
        objNotification.Active = objLevelInfo.Active = false;
        TutManager.instance.PointDuring(modeCards[(int)ModeState.easy], TutState.tut_5_showPopupFighting);
        TutManager.instance.PointDuring(btnSweepX1, TutState.tut_11_sweep);
        TutManager.instance.PointDuring(modeCards[(int)ModeState.normal], TutState.tut_16_unlockNormalMap);
        TutManager.instance.PointDuring(modeCards[(int)ModeState.hard], TutState.tut_17_unlockHardMap);
    }

    public void ButtonClose() => Dissmiss();

    public void ButtonEasy() => UpdateUI(ModeState.easy);

    public void ButtonNormal()
    {
        UpdateUI(ModeState.normal);
        // Init points this tutorial step at the mode card. Once the card is pressed, the same step
        // moves on to the start button.
        TutManager.instance.PointDuring(objStart, TutState.tut_16_unlockNormalMap);
    }

    public void ButtonHard()
    {
        UpdateUI(ModeState.hard);
        TutManager.instance.PointDuring(objStart, TutState.tut_17_unlockHardMap);
    }

    public void ButtonFight()
    {
        if (FollowsAWin(Manager.modeState))
            fightCallBack?.Invoke();
        else
            ShowConditionUnlockMode(Manager.modeState);
    }

    public void ButtonShowGoldAndExp()
    {
        objLevelInfo.Active = !objLevelInfo.Active;
        ShowLevelInfo();
    }

    public void UpdateUI(ModeState a_modeState)
    {
        Manager.modeState = a_modeState;
        foreach (var card in modeCards)
            card.Refresh(isChosen: card.Mode == a_modeState, isPassed: Info.IsPass(card.Mode));
        dialog.Title.Text = Localisation.Get("All/ui_stage") + Data.LevelLabel(Manager.curLevelGame);
        imgMap.Picture = Kit.MapArt(Level.idMap);
        // With 2 stars, the pictures at index 0 and 1 are full and the rest are empty.
        foreach (var (index, star) in imgStars.Index())
            star.Picture = Kit.IconArt(index < Info.star ? "star" : "star-empty");
        ShowSweeps();
        ShowDrops();
        ShowLevelInfo();
        if (!FollowsAWin(a_modeState))
            ShowConditionUnlockMode(a_modeState);
    }

    public void ShowConditionUnlockMode(ModeState a_modeState)
    {
        // Any mode but normal gets the text for hard. UpdateUI and ButtonFight do not come here
        // for easy, as FollowsAWin is true for it.
        txtNotificationUnlockMode.Term = a_modeState == ModeState.normal
            ? "Notifi/ui_conditionunlockmode_normal"
            : "Notifi/ui_conditionunlockmode_hard";
        objNotification.Active = true;
        objNotification.Scaled(0).TweenScale(1, NoticeScaleTime);
        // The earlier timer has to stop first. Otherwise a notice raised again after 1.5 seconds
        // would be hidden by the old timer half a second later.
        checkShowNotifi?.Stop();
        checkShowNotifi = After(NoticeTime, () => objNotification.Active = false);
    }

    protected override void OnEnable() => TutManager.instance.actTutState.Subscribe(this, TutAction);

    /// <summary>
    /// A press on the fight button after dismissal then finds null and starts nothing.
    /// </summary>
    protected override void OnDissmiss() => fightCallBack = null;

    /// <summary>Whether this level has been won in the mode below.</summary>
    static bool FollowsAWin(ModeState mode) => mode == ModeState.easy || Info.IsPass(mode - 1);

    // The guide to sweeping needs a mode that has been passed.
    ModeState OpeningMode() => TutManager.instance.CheckIsTut(TutState.tut_11_sweep)
        ? ModeState.easy
        : modeCards.Last(card => card.IsUnlocked && FollowsAWin(card.Mode)).Mode;

    void ShowDrops()
    {
        // Ids of zero or less are dropped and repeats merged, so 0, 3, 3, 5 fills two slots. Slots
        // left over are faded and show the mystery picture, and items beyond the last slot are not
        // shown.
        var lstCountItem = Level.lstModeItemDrop[(int)Manager.modeState].lstItemDrop.Where(id => id > 0).Distinct().ToList();
        foreach (var (index, slot) in imgItemDrop.Index())
        {
            bool isFilled = index < lstCountItem.Count;
            slot.Faded(isFilled ? 1 : EmptySlotOpacity).Icon.Picture =
                isFilled ? Kit.Product(ProductId.OfLevelItem(lstCountItem[index])).pathUI : "ui/results/mystery";
        }
    }

    void ShowLevelInfo()
    {
        txtGold.Text = Localisation.Get("PopupFighting/ui_gold") + Calculator.ReturnSumGoldDrop(Manager.curLevelGame);
        txtExp.Text = Localisation.Get("PopupFighting/ui_exp") + Calculator.ReturnSumExpDrop(Manager.curLevelGame);
        txtNumEnemy.Text = Localisation.Get("PopupFighting/ui_enemies") + Level.EnemyIds.Count();
    }

    void TutAction(TutState a_tutState)
    {
        // The order of this array is the order of the tour. Step 4 gives index 0, the second mode
        // card. Steps before 4 or past the end give null, so they move the hand nowhere.
        Node[] tour = [.. modeCards[1..], modeCards[0].Stamina, objTicket, objVideo, objStart];
        if (tour.ElementAtOrDefault(Manager.tutData.curTut - FirstTourStep) is { } target)
            TutManager.instance.PointDuring(target, TutState.tut_5_showPopupFighting);
    }
}
