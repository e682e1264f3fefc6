/*
 * Shows how full the collector is and lets the player empty it or buy more slots. GetTime is the
 * one refresh: it reads the store, starts or withholds the countdown, and redraws the mine.
 * Opening, collecting, unlocking and a filled slot all lead back to it, so the timer, the button
 * and the carts change together.
 */
using Cindermarch.Game.Ui.Notices;

namespace Cindermarch.Game.Progression.Refills;

/// <summary>The material collector, which fills a slot every hour until the player empties it.</summary>
public sealed class PopupMaterial : BasePopup<PopupMaterial>
{
    const int StepOfCollectButton = 3;

    readonly Amount txtTime = Kit.Timer(260, 58).Named("Timer");
    readonly Label txtState = Kit.Value(330, 32);
    readonly Countdown countdown;
    readonly Mine mine;
    /// <summary>
    /// Set in Build, so GetTime and TutAction may run only after that.
    /// </summary>
    FaceButton btnCollect = null!;

    public PopupMaterial()
    {
        countdown = Countdown.On(txtTime);
        mine = new Mine(ButtonUnlock);
    }

    static MaterialCollect Store => Manager.materialCollect;

    static MaterialCollect_Data Rules => Data.materialCollect_Data;

    public static void Show() => Open().GetTime();

    public override void Init()
    {
        base.Init();
        if (TutManager.instance.CheckIsTut(TutState.tut_9_material))
            TutManager.instance.UpdateTut(mine.objBgMaterial, false);
    }

    public void GetTime()
    {
        // The old countdown is stopped before the store is read, so it cannot run out in the
        // middle of the refresh or beside the new one.
        countdown.Stop();
        MaterialCoolDownTime.Init();
        // The timer's Active doubles as the flag for a store that is still filling. With 3 of 4
        // slots full the timer runs; with 4 of 4 it is hidden and the text says full.
        txtTime.Active = Store.numMaterial < Store.Capacity;
        txtState.Term = txtTime.Active ? "Material/ui_next" : "Material/ui_full";
        if (txtTime.Active)
            countdown.Run(MaterialCoolDownTime.SecondsLeft, OnSlotFilled);
        else
            Manager.OutTimeMaterialCollect();
        btnCollect.Interactable = Store.numMaterial > 0;
        mine.Show(Store);
    }

    public void ButtonCollect()
    {
        // Caps the claim at the capacity: 5 in a store for 4 would offer 4.
        int number = Math.Min(Store.numMaterial, Store.Capacity);
        DoublingClaim.Offer(new Reward(Rules.idProduct, number), () => Take(number), doubled =>
        {
            GetTime();
            if (doubled)
                return;
            TutManager.instance.PointDuring(objButtonClose, TutState.tut_9_material);
            // The delay is the time an empty store takes to fill: 4 slots at 3600 seconds each
            // give 14400.
            Manager.PushNotification(PushNotificationState.collectMaterial, Store.Capacity * Rules.timeSecond);
        });
    }

    public void ButtonUnlock(int a_id)
    {
        // The id counts from 0 among the slots that are for sale, not along the whole row of
        // carts.
        int price = Rules.priceUnlockMaterial.price[a_id];
        int idProduct = Rules.priceUnlockMaterial.idProduct[a_id];
        PopupBuy.Show(
            Localisation.Get(TermPath.yesno_notification), Localisation.Get(TermPath.yesno_unlockMaterial),
            idProduct, price, Buy, PopupBuy.Dissmiss);

        void Buy()
        {
            PopupBuy.Dissmiss();
            // A failed payment ends here, with the slot still locked and the question already
            // closed.
            if (!Manager.SubGem(price))
                return;
            Manager.UnlockSlotMaterial(a_id);
            GetTime();
        }
    }

    public void ButtonClose()
    {
        Dissmiss();
        TutManager.instance.PointDuring(null, TutState.tut_9_material);
    }

    public void TutAction(TutState state)
    {
        if (Manager.tutData.curTut == StepOfCollectButton)
            TutManager.instance.PointDuring(btnCollect, TutState.tut_9_material);
    }

    protected override Node Build()
    {
        Node.Add(countdown);
        return Kit.Dialog("Material/ui_title", Kit.Column(
            new Image("ui/mine/cave").With(new ToastSpot()).With(mine).With(
                Kit.Column(Kit.Balance(BalanceType.material).At(Anchor.Left), Kit.Balance(BalanceType.gem))
                    .Scaled(0.9f).At(Anchor.TopLeft, 90, 14)),
            Kit.Row(
                Kit.Piece("parchment").Sized(740, 160)
                    .With(Kit.Text("Material/ui_note", 680, 30, lines: 3).Inked().At(0, 4)).With(new Landmark()),
                Kit.Piece("panel").Sized(380, 160).With(Kit.Column(10, txtState, txtTime)),
                btnCollect = Kit.Button(
                    "Collect", "Material/btn_collect", ButtonCollect, Tone.Confirm, "ui/products/material", 400, 140))),
            ButtonClose).BelowBalances();
    }

    protected override void OnEnable() => TutManager.instance.actTutState.Subscribe(this, TutAction);

    /// <summary>
    /// Keeps a slot from filling through OnSlotFilled once the popup is gone.
    /// </summary>
    protected override void OnDissmiss() => countdown.Stop();

    static void Take(int number)
    {
        // The timer reset is asked for only when a full load is taken: with 4 slots, 4 passes true
        // and 3 passes false, so a part load leaves the current wait alone.
        Manager.ReceiveMaterial(number, a_resetTime: number >= Store.Capacity);
        AnalyticsManager.instance.LogEvent(LogEventState.collectMaterial);
    }

    void OnSlotFilled()
    {
        Manager.RefreshTimeMaterialColect(1, 0);
        // Comes last because it reads the store again, to start the next wait or show that the
        // store is full.
        GetTime();
    }
}
