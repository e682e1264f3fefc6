/*
 * Runs the lucky spin from payment to reward. Each button checks or takes its payment and calls
 * StartSpin, which locks the popup and sets the wheel turning; the wheel calls ShowReward with the
 * winning slot, which unlocks the popup and offers the prize. SetSpining keeps the flag, the input
 * panel, the close button and the spin buttons in step, so the state should change through it
 * alone.
 */
namespace Cindermarch.Game.Progression.Spin;

/// <summary>The lucky spin: free once a day, and after that for a gem or a video.</summary>
public sealed class PopupSpin : BasePopup<PopupSpin>
{
    public const int priceGemSpin = 1;
    const int TutorialSlot = 4;

    /// <summary>Each slot's chance in a thousand.</summary>
    static readonly int[] Weights = [200, 50, 200, 50, 200, 100, 150, 50];

    // Takes every touch while the wheel turns, so no spin ends without its reward.
    readonly Node objPanel = new Node { BlocksInput = true }.Stretched();
    readonly SpinController wheel;
    readonly SpinRewardController _SpinReward;

    public PopupSpin()
    {
        wheel = new SpinController(this);
        _SpinReward = new SpinRewardController(this);
    }

    public bool isSpining { get; private set; }

    static bool isFreeSpin => Manager.spin_Save.isFree;

    public static void Show() => Open();

    public static Reward RewardOf(int index)
    {
        var slot = Data.spin_Datas[index];
        // Some prizes grow with the hero: 100 at level 5 gives 500, while a slot without the flag
        // stays at 100.
        return new Reward(slot.idProduct, slot.number * (slot.isMultiplyLevel ? Manager.CurrentHero.levelHero : 1));
    }

    public static int ReturnRewardIndex()
    {
        // Walks the weights until the draw falls inside one. A draw of 430 drops by 200 and 50 to
        // 180, which is below the third weight, so the index is 2. The draw has to stay below the
        // sum, since 1000 would run past the last slot.
        int draw = Dice.Range(0, Weights.Sum()), index = 0;
        while (draw >= Weights[index])
            draw -= Weights[index++];
        // During the tutorial the draw is dropped for a fixed slot.
        return TutManager.instance.CheckIsTut(TutState.tut_4_spin) ? TutorialSlot : index;
    }

    public override void Init()
    {
        base.Init();
        SetSpining(false);
        wheel.UpdateUI();
        TutManager.instance.PointDuring(_SpinReward.objButtonFreeSpin, TutState.tut_4_spin);
    }

    public void ShowReward(int index)
    {
        SetSpining(false);
        DoublingClaim.Offer(
            RewardOf(index), take: null, _ => TutManager.instance.PointDuring(objButtonClose, TutState.tut_4_spin));
    }

    public void ButtonFreeSpin()
    {
        if (isSpining || !isFreeSpin)
            return;
        // The free spin is used up before the wheel turns, so the buttons that come back
        // afterwards are chosen with it gone.
        Manager.SetFreeSpin();
        StartSpin(LogEventState.spinFree);
        TutManager.instance.PointDuring(null, TutState.tut_4_spin);
        Manager.PushNotification(PushNotificationState.freeSpin, (int)TimeSpan.SecondsPerDay);
    }

    public void ButtonCoinSpin()
    {
        // The flag is tested first, so no gem is taken while the wheel turns.
        if (!isSpining && Manager.SpinByGem(priceGemSpin))
            StartSpin(LogEventState.spinCoin);
    }

    // The popup may have been closed while the video was on its way.
    public void ButtonVideoSpin() => AdsManager.instance.ShowVideoInGame(() =>
    {
        (instance ?? Open()).StartSpin(LogEventState.spinVideo);
        Manager.SetMissionWatchVideo(1);
    });

    public void ButtonClose()
    {
        Dissmiss();
        TutManager.instance.PointDuring(null, TutState.tut_4_spin);
    }

    protected override Node Build()
    {
        var dialog = Kit.Dialog("Spin/ui_title", new Image("ui/spin/booth").With(
            new Node("Wheel").At(-290, -6).With(wheel),
            Kit.Column(26,
                Kit.Balance(BalanceType.gem),
                Kit.Parchment(Kit.Text("Spin/ui_note", 400, 30, lines: 4).Inked()),
                _SpinReward).At(362, 20)), ButtonClose).BelowBalances();
        // The panel comes after the dialog so that it lies on top and catches the touches.
        return Kit.Overlay(dialog, objPanel);
    }

    // Nothing may start a spin once the popup is going, for it would be paid for and never seen.
    protected override void OnDissmiss() => objPanel.Active = true;

    void StartSpin(LogEventState paidWith)
    {
        // The video's callback arrives late and checks nothing itself, so a spin already under way
        // is guarded here.
        if (isSpining)
            return;
        SetSpining(true);
        wheel.spin();
        AnalyticsManager.instance.LogEvent(paidWith);
    }

    void SetSpining(bool value)
    {
        objPanel.Active = isSpining = value;
        objButtonClose.Interactable = !value;
        _SpinReward.UpdateButton(isSpining, isFreeSpin);
    }
}
