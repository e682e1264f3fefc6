/*
 * Show chooses between two layouts, a single OK or Claim with its video button, and stores the
 * caller's callback in the field of the visible button. Present then rebuilds the row of rewards
 * and plays the confetti. Nothing here grants a reward or closes the popup; the buttons only run
 * the callbacks, which OnDissmiss drops.
 */
namespace Cindermarch.Game.Ui.Popups;

/// <summary>Shows what the player is about to receive. The caller's callbacks do the granting, and close it.</summary>
public sealed class PopupReceiveReward : BasePopup<PopupReceiveReward>
{
    const float StageWidth = 820, sizeY = 330, TallerForSeveral = 1.35f, SlotSize = 200, SlotStagger = 0.12f;

    readonly Flow objItemReward = Kit.Row(32);
    readonly Particles confetti = Kit.Confetti();
    Node rect = null!, btnClaim = null!, btnOk = null!, objX2 = null!;
    Action? claimCallBack, okCallBack, watchVideoCallBack;

    /// <param name="isShowBtnOk">A single OK button, in place of Claim and its doubling video.</param>
    public static void Show(
        Action? callBack, IReadOnlyList<Reward> a_rewards, bool isShowBtnOk, Action? a_watchVideoCallBack = null) =>
        Open(popup =>
        {
            popup.btnOk.Active = isShowBtnOk;
            popup.btnClaim.Active = popup.objX2.Active = !isShowBtnOk;
            // The callback goes to one field only, so the hidden button has nothing to run.
            if (isShowBtnOk)
                popup.okCallBack = callBack;
            else
                popup.claimCallBack = callBack;
            popup.watchVideoCallBack = a_watchVideoCallBack;
            popup.Present(a_rewards);
        });

    /// <summary>
    /// btnClaim is assigned in Build, so Build must have run before the tutorial is pointed at it.
    /// </summary>
    public override void Init()
    {
        base.Init();
        TutManager.instance.PointDuring(
            btnClaim,
            TutState.tut_3_dailyReward, TutState.tut_4_spin, TutState.tut_9_material, TutState.tut_10_quest,
            TutState.tut_19_firstRewardNormal, TutState.tut_20_firstRewardHard);
    }

    public void ButtonClaim() => claimCallBack?.Invoke();

    /// <summary>
    /// Passing the field by reference lets RunOnce clear it, whereas ButtonClaim keeps its callback
    /// and can run it again.
    /// </summary>
    public void ButtonOk() => RunOnce(ref okCallBack);

    public void ButtonWatchVideoX2Reward() => watchVideoCallBack?.Invoke();

    protected override Node Build() => Kit.Dialog("PopupReceiveReward/ui_title", Kit.Column(28,
        rect = Kit.Piece("well").With(
            Kit.Cropped(8, Kit.Rays(900)),
            objItemReward,
            Kit.Sparkles(StageWidth - 120, sizeY - 80)),
        Kit.Row(40,
            btnOk = Kit.Button("Ok", "All/btn_ok", ButtonOk, Tone.Confirm).AsMain(),
            btnClaim = Kit.Button("Claim", "All/btn_claim", ButtonClaim, Tone.Confirm).AsMain(),
            objX2 = Kit.VideoButton("X2", "PopupReceiveReward/btn_x2", ButtonWatchVideoX2Reward, width: 350)),
        Kit.Overlay(confetti.At(0, -120))));

    protected override void OnDissmiss() => claimCallBack = okCallBack = watchVideoCallBack = null;

    void Present(IReadOnlyList<Reward> rewards)
    {
        // One reward or none keeps the height at 330; two or more raise it to 330 * 1.35 = 445.5.
        rect.Sized(StageWidth, rewards.Count < 2 ? sizeY : sizeY * TallerForSeveral);
        // Slots from an earlier showing go first, or the new ones would be added beside them.
        objItemReward.DestroyChildren();
        foreach (var (index, reward) in rewards.Index())
            objItemReward.AddChild(new ItemReward(SlotSize).Init(reward.idProduct, reward.number))
                .PopIn((index + 1) * SlotStagger);
        confetti.Play();
    }
}
